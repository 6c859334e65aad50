/*
 * Holds a line of text and a caret, edits them from pointer, text and key input, and draws both. A
 * press takes the stage's input focus, and the same focus decides whether the caret is drawn.
 * Editing rests on the text element boundaries, recomputed from the current text whenever a press
 * or key needs them. Each edit brings text and caret into step before listeners are told, so a
 * handler sees the finished state.
 */
using System.Globalization;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

/// <summary>
/// One line of editable text: a press focuses it and places the caret; typing inserts at the caret; arrows, Home,
/// End, Backspace and Delete edit by whole characters (a surrogate pair or a combining sequence is one character).
/// </summary>
public class TextField : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private string _text = "";
    /// <summary>
    /// A UTF-16 index into the text, not a count of visible characters. It must stay within 0 and
    /// the text's length, because slicing and inserting throw beyond that.
    /// </summary>
    private int _caret;

    public TextField(string name = "") : base(name)
    {
        Interactive = true;
    }

    public string Text
    {
        get => _text;
        set
        {
            _text = Limit(value ?? "");
            _caret = Math.Min(_caret, _text.Length);
        }
    }

    /// <summary>
    /// Counted in text elements, so an emoji made of two chars uses up one.
    /// </summary>
    public int MaxLength { get; set; } = 64;
    public string Placeholder { get; set; } = "";
    public float FontSize { get; set; } = 36;
    public SKColor TextColor { get; set; } = SKColors.White;
    public SKColor PlaceholderColor { get; set; } = new(255, 255, 255, 110);
    /// <summary>
    /// False while the field belongs to no scene, since the null then compares unequal to this
    /// node.
    /// </summary>
    public bool HasFocus => OwnerScene?.Stage.Input.Focused == this;

    /// <summary>
    /// Raised by typing and deleting, but not by setting Text from code.
    /// </summary>
    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    protected internal override void OnPointerDown(PointerEvent e)
    {
        Stage.Input.SetFocus(this);
        // Put the caret at the character boundary nearest to the press.
        var face = Fonts.Instance[FontWeight.SemiBold];
        // Local x runs from the field's centre; this turns it into a distance from the padded left
        // edge. In a field 300 wide, -132 becomes 0.
        var x = e.Local.X + Size.X / 2 - Padding;
        var best = 0;
        var bestDistance = float.MaxValue;
        foreach (var boundary in Boundaries())
        {
            var d = Math.Abs(TextLayout.Measure(_text[..boundary], face, FontSize) - x);
            if (d < bestDistance) { bestDistance = d; best = boundary; }
        }
        _caret = best;
    }

    protected internal override void OnText(string text)
    {
        // Dropping control characters keeps line breaks and tabs out of typed input.
        var clean = new string(text.Where(c => !char.IsControl(c)).ToArray());
        if (clean.Length == 0) return;
        var next = Limit(_text.Insert(_caret, clean));
        if (next == _text) return;
        // Moves by the growth in length: "xy" typed at 1 in "abc" gives "axybc" and caret 3.
        _caret = Math.Min(next.Length, _caret + (next.Length - _text.Length));
        _text = next;
        Changed?.Invoke(_text);
    }

    protected internal override void OnKey(Key key)
    {
        var bounds = Boundaries();
        var prev = bounds.LastOrDefault(b => b < _caret);
        // With no boundary beyond the caret, prev falls back to 0 and next to the end, so the
        // arrows stop there.
        var next = bounds.FirstOrDefault(b => b > _caret, _text.Length);
        switch (key)
        {
            case Key.Left: _caret = prev; break;
            case Key.Right: _caret = next; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = _text.Length; break;
            // The guard keeps Changed from being raised at the start, where nothing can be
            // removed.
            case Key.Backspace when _caret > 0:
                _text = _text.Remove(prev, _caret - prev);
                _caret = prev;
                Changed?.Invoke(_text);
                break;
            case Key.Delete when _caret < _text.Length:
                _text = _text.Remove(_caret, next - _caret);
                Changed?.Invoke(_text);
                break;
            case Key.Enter:
                Submitted?.Invoke(_text);
                break;
        }
    }

    private const float Padding = 18;

    protected override void Draw(DrawContext ctx)
    {
        var face = ctx.Fonts[FontWeight.SemiBold];
        var canvas = ctx.Canvas;
        var (ascent, descent) = TextLayout.Metrics(face, FontSize);
        // Centres the line on y = 0, with y down: ascent 30 and descent 10 give baseline 10,
        // spanning -20 to 20.
        var baseline = (ascent - descent) / 2;
        var left = -Size.X / 2 + Padding;
        var save = canvas.Save();
        canvas.ClipRect(new SKRect(-Size.X / 2 + 4, -Size.Y / 2, Size.X / 2 - 4, Size.Y / 2));
        var caretX = TextLayout.Measure(_text[.._caret], face, FontSize);
        // Keep the caret in sight when the text is wider than the field.
        var shift = Math.Max(0, caretX - (Size.X - 2 * Padding));
        _paint.Style = SKPaintStyle.Fill;
        if (_text.Length == 0 && !HasFocus)
        {
            _paint.Color = ctx.Apply(PlaceholderColor);
            TextLayout.Draw(canvas, Placeholder, left, baseline, face, FontSize, _paint);
        }
        else
        {
            _paint.Color = ctx.Apply(TextColor);
            TextLayout.Draw(canvas, _text, left - shift, baseline, face, FontSize, _paint);
        }
        // Blinks on real time: shown for the first 0.6 of each second.
        if (HasFocus && (Stage.Time.RealTime % 1.0) < 0.6)
        {
            _paint.Color = ctx.Apply(TextColor);
            // At width 300, a caret 300 into the text shifts it by 36 and lands at 132, the right
            // padded edge.
            var x = left - shift + caretX;
            canvas.DrawRect(new SKRect(x, -ascent * 0.9f + baseline, x + 3, descent * 0.6f + baseline), _paint);
        }
        canvas.RestoreToCount(save);
    }

    private List<int> Boundaries()
    {
        // Starting at 0 gives empty text one boundary. "a", a surrogate pair and "b" yield 0, 1,
        // 3, 4; OnKey relies on this ascending order.
        var list = new List<int> { 0 };
        var e = StringInfo.GetTextElementEnumerator(_text);
        while (e.MoveNext()) list.Add(e.ElementIndex + ((string)e.Current).Length);
        return list;
    }

    private string Limit(string text)
    {
        var info = new StringInfo(text);
        return info.LengthInTextElements <= MaxLength ? text : info.SubstringByTextElements(0, MaxLength);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
