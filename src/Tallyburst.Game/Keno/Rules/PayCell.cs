namespace Tallyburst.Game.Keno.Rules;

/// <summary>One cell of a paytable: a number of marks and a number of hits.</summary>
internal readonly record struct PayCell(int Marks, int Hits);
