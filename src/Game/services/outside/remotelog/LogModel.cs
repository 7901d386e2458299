namespace Islewright.Services.Outside.RemoteLog;

/// <summary>One record of the remote log. The order of the properties is the order of the JSON keys.</summary>
public readonly record struct LogModel(
    string Os,
    string OsVersion,
    string AppVersion,
    string SessionNumber,
    string DeviceUid,
    string DeviceName,
    string DeviceModel,
    string Cpu,
    string GpuName,
    string GpuVersion,
    string Resolution,
    string BatteryLevel,
    string NetworkType,
    string LogType,
    string Message,
    string StackTrace);
