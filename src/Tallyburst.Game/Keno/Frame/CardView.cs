using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;


namespace Tallyburst.Game.Keno.Frame;

/// <summary>The eighty numbers in ten columns and eight rows, 1 at the top left.</summary>
internal sealed class CardView : Node
{
    private readonly KenoCell[] _cells = new KenoCell[KenoBoard.Numbers];

    public CardView(CellLook look, Vector2 cellSize, Vector2 pitch, string name = "Card") : base(name)
    {
        Size = new Vector2(pitch.X * 10, pitch.Y * 8);
        for (var i = 0; i < KenoBoard.Numbers; i++)
        {
            var number = i + 1;
            var cell = Add(new KenoCell(number, look, cellSize));
            cell.RestPosition = new Vector2((i % 10 - 4.5f) * pitch.X, (3.5f - i / 10) * pitch.Y);
            cell.Clicked += () => CellClicked?.Invoke(number);
            _cells[i] = cell;
        }
    }

    /// <summary>A number was tapped, whatever the room then makes of it.</summary>
    public event Action<int>? CellClicked;

    public KenoCell this[int number] => _cells[number - 1];

    public IReadOnlyList<KenoCell> Cells => _cells;

    public bool Enabled
    {
        set
        {
            foreach (var cell in _cells) cell.Enabled = value;
        }
    }

    /// <summary>Every cell back to marked or plain, with no draw showing.</summary>
    public void ShowMarks(KenoCard card)
    {
        foreach (var cell in _cells) cell.Reset(card.Contains(cell.Number));
    }
}
