namespace Korvath;

/// <summary>Where a gift stands in a row of gifts that are claimed in order.</summary>
public enum TrackState { CLAIMED, UNCLAIMED_AVAILABLE, UNCLAIMED_UNAVAILABLE, UNCLAIMED_NEXT }
