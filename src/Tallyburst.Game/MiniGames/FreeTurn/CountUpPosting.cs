namespace Tallyburst.Game.MiniGames;

/// <summary>When a window's half-second count-up tells the server the new balance.</summary>
public enum CountUpPosting
{
    /// <summary>One post as the prize is paid, before the label moves.</summary>
    OnceBefore,

    /// <summary>A post of the balance on every frame of the count-up while the two amounts differ; none for a prize of 0.</summary>
    EveryFrame,
}
