/*
 * Shows the outcome dialog with the night banner's default subject, the earth.
 */
namespace Quillora.Game.Activities.Lutw;

public sealed class LutwResultUI : LutwOutcomeUI
{
    public LutwResultUI() => Banner.Add(new NightBanner());
}
