using VexModule.Utility;

namespace VexModule.TimeUtility;

/// <summary>Names a timer. Its value is the key under which the timer is stored.</summary>
public class TimerType(int val, string name) : EnumAlt<TimerType>(val, name);
