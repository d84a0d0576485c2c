namespace VexModule.CommonLog;

/// <summary>What the player did with a chance; <see cref="CHANCE"/> while they have done nothing.</summary>
public enum Classification { REWARD, INTERSTITIAL, CHANCE = 3, USECOIN }

/// <summary>How a chance came to be offered.</summary>
public enum How { NONE, START_EXPOSURE, EVENT_EXPOSURE, LACK_OF_COIN, ICON_TOUCH }

/// <summary>The moments of a chance.</summary>
public enum ChanceTimeStamp { OPEN, START, END, DONE }
