namespace Ragflip.Game.Players;

/// <summary>How an attempt ended: on its feet in a zone or outside them, in a crash, or not yet.</summary>
public enum AttemptOutcome { ZoneLanding, LandedOutside, Crash, Unfinished }
