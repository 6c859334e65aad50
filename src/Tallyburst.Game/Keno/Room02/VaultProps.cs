using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Room02;

/// <summary>The vault's fittings over its wall: the vault door beside the card, stacks of coins and bars of gold that catch the light.</summary>
internal sealed class VaultProps : Node
{
    private readonly ImageNode[] _shining;

    public VaultProps(ArtLibrary art) : base("Vault Props")
    {
        Add(new ImageNode(art["keno/room02/hero"], "Vault Door") { Size = new Vector2(360, 446), Position = new Vector2(752, 110), PreserveAspect = true });
        Add(new ImageNode(art["keno/room02/props-gold-bar"], "Gold Bars") { Size = new Vector2(150, 150), Position = new Vector2(-620, -470), PreserveAspect = true });
        _shining =
        [
            Add(new ImageNode(art["keno/room02/props-coin-stack"], "Coin Stack Left") { Size = new Vector2(110, 138), Position = new Vector2(-480, -470), PreserveAspect = true }),
            Add(new ImageNode(art["keno/room02/props-coin-stack"], "Coin Stack Right") { Size = new Vector2(110, 138), Position = new Vector2(600, -420), PreserveAspect = true }),
        ];
    }

    private const int GlintSteps = 15;

    protected override void Update(float dt)
    {
        // The stacks glint in turn, as if a lamp swung over them; the glint is slow, so it moves on 15 times a
        // second rather than every frame.
        var t = (float)Stage.Time.Stepped(GlintSteps);
        for (var i = 0; i < _shining.Length; i++) _shining[i].Alpha = 0.85f + 0.15f * MathF.Sin(t * 2.2f + i * 2);
    }
}
