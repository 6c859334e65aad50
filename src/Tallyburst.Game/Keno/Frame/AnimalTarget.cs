using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Replies;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The zoo animal the room's play collects toward: its picture, name and share, and the zoo button. It stands in
/// the control bar and answers the zoo panel's replies itself: a new target is shown, and the room's wait ends.
/// </summary>
internal sealed class AnimalTarget : Node
{
    private readonly ArtLibrary _art;
    private readonly ImageNode _picture;

    public AnimalTarget(ArtLibrary art) : base("Animal Target")
    {
        _art = art;
        Size = new Vector2(300, 76);
        // The name and the share each read at 20 pixels or more in a window of 1280 x 720.
        Add(new Plate(new Vector2(300, 76), PlateMaterial.Glass, PlateShape.Pill, "Animal Well"));
        _picture = Add(new ImageNode(null, "Animal Image") { Size = new Vector2(76, 76), X = -118, PreserveAspect = true });
        // Between the picture and the zoo button, clear of both: a long name shrinks to the space rather than running under the button.
        NameText = Add(new Label("", 30.5f, "Animal Name") { Size = new Vector2(138, 37), Position = new Vector2(-10, 17), Color = Palette.Text });
        PointText = Add(new Label("0.0%", 30.5f, "Animal Point") { Size = new Vector2(138, 37), Position = new Vector2(-10, -17), Color = Palette.TextGold });
        var zoo = Add(new KitButton("ZOO", ButtonColor.Orange, new Vector2(90, 56), name: "Button Zoo") { X = 112, FontSize = 30.5f });
        zoo.Clicked += PressZoo;
    }

    public int Count => this.Session().AnimalName.Length;
    public int Index { get; private set; }
    public Label NameText { get; }
    public Label PointText { get; }

    /// <summary>The room's loading cover, shown while the zoo panel is awaited.</summary>
    public LoadingCover? Loading { get; set; }

    /// <summary>The zoo panel may take its time: the cover goes after two seconds, or at its reply.</summary>
    private void PressZoo()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Loading?.Show();
        After(2, EndWait);
    }

    private void EndWait() => Loading?.Hide();

    /// <summary>The zoo's panel, opened over the room, chooses the room's next animal.</summary>
    public void Listen(ReplySignals replies) => replies.RoomAnimal.Listen(this, () => Choose(this.Session().AnimalCollectIndex));

    /// <summary>Shows a new target animal, with none of it collected yet.</summary>
    public void Choose(int index)
    {
        var c = this.Session();
        Index = Math.Clamp(index, 0, Count - 1);
        c.AnimalCollectIndex = Index;
        NameText.Text = c.AnimalName[Index] ?? "";
        PointText.Text = "0.0%";
        var prefix = $"animals/{Index:00}-";
        var name = _art.Names.FirstOrDefault(n => n.StartsWith(prefix, StringComparison.Ordinal));
        _picture.Sprite = name == null ? null : _art[name];
    }
}
