namespace VexModule.Network;

/// <summary>Takes the device's word for it, and sends nothing.</summary>
public sealed class DeviceDefaultCheckRoutine(byte maxTryCount, float tryInterval, float reachableInterval, int key, Action<bool>? callback)
    : CheckRoutine(maxTryCount, tryInterval, reachableInterval, key, callback)
{
    protected override Task<bool> Check() => Task.FromResult(IsDeviceOnline);
}
