using Orvane;

namespace Lumotrail.Shell;

/// <summary>Plans the notifications that invite the player back, afresh at every departure.</summary>
public static class CorvelAlarm
{
    public static void RegisterAlarm() => AllUnRegister();

    public static void AllUnRegister() => Alarm.AllUnregister();
}
