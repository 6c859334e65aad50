namespace Tallyburst.Game.Keno.Room04;

/// <summary>How an egg number's cell looks: no egg, the flash as it is revealed or drawn, waiting, or drawn.</summary>
internal enum EggLook { None, Flash, Waiting, Drawn }
