namespace Quillora.Game.Services.Push;

/// <summary>Whether to ask by the system's dialog, by sending the player to the system's settings, or by both.</summary>
public enum RequestPermissionType
{
    System = 1,
    SystemAndSetting = 2,
    Setting = 3,
}
