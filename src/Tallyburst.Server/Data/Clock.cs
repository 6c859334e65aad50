namespace Tallyburst.Server.Data;

/// <summary>The server-side stamps of the daily rewards and the timed free games.</summary>
internal enum Clock
{
    Day1,
    Day7,
    Bonus,
    Slide,
    Jump,
    Solitaire,
    Mouse,
    Duck,
}
