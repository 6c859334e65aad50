using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The zoo animal the room's play collects toward: its picture, name and share, and the zoo button.</summary>
public sealed class AnimalTarget : Node
{
    private readonly ArtLibrary _art;
    private readonly ImageNode _picture;

    public AnimalTarget(ArtLibrary art) : base("Animal Target")
    {
        _art = art;
        Size = new Vector2(300, 70);
        Add(new Plate(new Vector2(300, 64), PlateMaterial.Glass, PlateShape.Pill, "Animal Well"));
        _picture = Add(new ImageNode(null, "Animal Image") { Size = new Vector2(76, 76), X = -118, PreserveAspect = true });
        NameText = Add(new Label("", 24, "Animal Name") { Size = new Vector2(150, 28), Position = new Vector2(0, 12), Color = Palette.Text });
        PointText = Add(new Label("0.0%", 22, "Animal Point") { Size = new Vector2(150, 26), Position = new Vector2(0, -16), Color = Palette.TextGold });
        var zoo = Add(new KitButton("ZOO", ButtonColor.Orange, new Vector2(90, 56), name: "Button Zoo") { X = 112 });
        zoo.Clicked += () => ZooPressed?.Invoke();
    }

    public int Count => CommonMgr.Instance.AnimalName.Length;
    public int Index { get; private set; }
    public Label NameText { get; }
    public Label PointText { get; }

    public event Action? ZooPressed;

    /// <summary>Shows a new target animal, with none of it collected yet.</summary>
    public void Choose(int index)
    {
        var c = CommonMgr.Instance;
        Index = Math.Clamp(index, 0, Count - 1);
        c.AnimalCollectIndex = Index;
        NameText.Text = c.AnimalName[Index] ?? "";
        PointText.Text = "0.0%";
        var prefix = $"animals/{Index:00}-";
        var name = _art.Names.FirstOrDefault(n => n.StartsWith(prefix, StringComparison.Ordinal));
        _picture.Sprite = name == null ? null : _art[name];
    }
}
