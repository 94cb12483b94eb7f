namespace Quillora.Game.Platform.Device;

/// <summary>How much the device can be asked to do.</summary>
public enum DeviceLevel
{
    None,
    Low,
    High,
}
