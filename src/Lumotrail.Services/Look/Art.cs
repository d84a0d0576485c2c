namespace Lumotrail.Services.Look;

/// <summary>The atlases. Asking one for a sprite that it lacks throws.</summary>
public static class Art
{
    public static Atlas Ads => Atlas.Named("Ads");

    public static Atlas Common => Atlas.Named("Common");

    public static Atlas Companions => Atlas.Named("Companions");

    public static Atlas PlayScene => Atlas.Named("PlayScene");

    public static Atlas Popup => Atlas.Named("Popup");

    public static Atlas Splash => Atlas.Named("Splash");
}
