namespace Orvane.Promotion;

/// <summary>The size of the banner; <see cref="None"/> takes the store's usual one.</summary>
public enum AdSize { None, Banner, MediumRectangle, IABBanner, Leaderboard, SmartBanner, AdaptiveBanner }
