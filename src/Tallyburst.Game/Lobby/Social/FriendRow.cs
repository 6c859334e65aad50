/*
 * Builds a list row from a loosely typed record: the name is written at once, while the picture
 * comes later through the loader's callback, or stays unset when the record has no address.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>A friend on a plate: the picture, when the record has one, and the name.</summary>
internal sealed class FriendRow : Node
{
    public FriendRow(IReadOnlyDictionary<string, object?> record, PictureLoader pictures) : base("Friend Row")
    {
        Size = new Vector2(940, FriendsPanel.RowHeight - 10);
        Add(new Plate(Size, PlateMaterial.Glass, PlateShape.Pill, "Plate"));
        Picture = Add(new ImageNode(name: "Picture") { Size = new Vector2(70, 70), X = -410, PreserveAspect = true });
        // A name that is missing or not a string gives an empty label.
        NameLabel = Add(new Label(record.TryGetValue("name", out var name) ? name as string ?? "" : "", 32, "Name")
        {
            Size = new Vector2(760, 50),
            X = 30,
            Align = TextAlign.Left,
        });
        pictures.LoadImgFromURL(PictureLoader.DeserializePictureURL(record), sprite =>
        {
            // The download runs on the stage and can finish after ShowRows has destroyed this row,
            // so a late picture is dropped.
            if (!IsDestroyed) Picture.Sprite = sprite;
        });
    }

    public ImageNode Picture { get; }
    public Label NameLabel { get; }
}
