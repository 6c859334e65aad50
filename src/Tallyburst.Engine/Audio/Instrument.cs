namespace Tallyburst.Engine.Audio;

/// <summary>Plays one note: a pitch held for a time (the sound may ring on past it).</summary>
public delegate Sound Instrument(double hz, double seconds);
