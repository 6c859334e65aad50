namespace Tallyburst.Game.Slots.Rules;

/// <summary>Where a machine stands in its spin.</summary>
internal enum SlotState { Ready, Spinning, Snapping, PlayingWins, Dirty }

/// <summary>How a symbol set matches: along a line from the first reel, anywhere in the window, or along a line skipping misses.</summary>
internal enum SetsType { Normal, Scatter, Anywhere }

/// <summary>Which piece of a symbol that spans several rows.</summary>
internal enum LinkPosition { Top, Mid, Bottom }

/// <summary>The source a machine draws its symbols from.</summary>
internal enum SlotRandomKind { Native, MersenneTwister, Crypto }

/// <summary>Which of a reel's movements is under way.</summary>
internal enum ReelMove { None, WindUp, Step, Landing }
