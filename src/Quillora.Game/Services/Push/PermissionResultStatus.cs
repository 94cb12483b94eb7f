/*
 * Outcomes of a push permission request, with explicitly fixed numbers.
 */
namespace Quillora.Game.Services.Push;

public enum PermissionResultStatus
{
    Had = 0,
    Allow = 1,
    Refuse = 2,
}
