namespace Tallyburst.Game.Keno.Rules;

/// <summary>One cell of a paytable: a number of marks and a number of hits.</summary>
public readonly record struct PayCell(int Marks, int Hits);
