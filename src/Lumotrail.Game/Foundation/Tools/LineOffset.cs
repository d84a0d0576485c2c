namespace OVCommon;

/// <summary>Where a strip lies on its path: <see cref="Outer"/> is to the left of the direction of travel.</summary>
public enum LineOffset { Centered, Inner, Outer }
