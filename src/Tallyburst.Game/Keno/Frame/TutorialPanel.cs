/*
 * Builds a modal page reader once and keeps it inactive between uses. Open rewinds to the first
 * page, NEXT steps forward, and CLOSE, a press on the cover or NEXT on the last page hides it. The
 * labels hold copies of the page text and count, so ShowPage has to run after each change of
 * _index.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>How to play the room, a page at a time, opened from the "?" button.</summary>
internal sealed class TutorialPanel : Node
{
    private readonly IReadOnlyList<string> _pages;
    private readonly Label _text;
    private readonly Label _page;
    private int _index;

    /// <summary>
    /// The list is kept by reference and needs at least one page, since Open reads entry 0 without
    /// a check.
    /// </summary>
    public TutorialPanel(IReadOnlyList<string> pages, PlateMaterial material) : base("Tutorial")
    {
        _pages = pages;
        Active = false;
        var cover = Add(new ModalCover(new SkiaSharp.SKColor(0x05, 0x01, 0x1a, 170)));
        cover.Pressed += Close;
        var plate = Add(new Plate(new Vector2(1000, 560), material, PlateShape.Panel, "Tutorial Plate"));
        plate.Add(new TitleText("HOW TO PLAY", new Vector2(700, 90), 56, "Tutorial Title") { Y = 210 });
        _text = plate.Add(new Label("", 32, "Tutorial Text") { Wrap = true, Size = new Vector2(860, 300), Y = 10 });
        _page = plate.Add(new Label("", 24, "Tutorial Page") { Size = new Vector2(200, 30), Y = -210, Color = Palette.TextSoft });
        var next = plate.Add(new KitButton("NEXT", ButtonColor.Green, new Vector2(180, 70), name: "Button Tutorial Next") { Position = new Vector2(360, -210) });
        next.Clicked += Next;
        var close = plate.Add(new KitButton("CLOSE", ButtonColor.Grey, new Vector2(180, 70), name: "Button Tutorial Close") { Position = new Vector2(-360, -210) });
        close.Clicked += Close;
    }

    public string Text => _text.Text;

    public void Open()
    {
        _index = 0;
        ShowPage();
        Active = true;
    }

    public void Close() => Active = false;

    private void Next()
    {
        // On the last page NEXT closes instead of stepping past the end: with 3 pages and _index
        // 2, 2 + 1 >= 3.
        if (_index + 1 >= _pages.Count)
        {
            Close();
            return;
        }
        _index++;
        ShowPage();
    }

    private void ShowPage()
    {
        _text.Text = _pages[_index];
        // _index counts from 0 but the player sees pages from 1, so index 0 of 3 reads "1 / 3".
        _page.Text = $"{_index + 1} / {_pages.Count}";
    }
}
