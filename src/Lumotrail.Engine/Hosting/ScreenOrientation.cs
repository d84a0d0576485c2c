namespace Lumotrail.Engine.Hosting;

/// <summary>Which way up the screen is held.</summary>
public enum ScreenOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }
