/*
 * Shows a race on the home page in one of two forms, chosen at construction and switched by the
 * network state. UpdateState decides which twin is visible and whether it carries a rank. A tap on
 * the online twin goes to the subclass's OpenRace, while the offline one only shows a toast.
 */
using Quillora.Game.Activities.Races;
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Entrances;

/// <summary>A race's entrance on the home page. There are two to each race: one shows online, its grey twin offline.</summary>
public abstract class RaceEntrance : HomeEntrance
{
    readonly bool _isNoNetWorkEntrance;
    readonly RankBadge _rankingWrapper;

    protected RaceEntrance(string name, Sprite icon, bool isNoNetWorkEntrance)
        : base(isNoNetWorkEntrance ? $"{name}NoNetwork" : name, icon)
    {
        _isNoNetWorkEntrance = isNoNetWorkEntrance;
        _rankingWrapper = Button.Add(new RankBadge().At(0, 74).Inactive());
        if (!isNoNetWorkEntrance)
            return;
        Face.Tone = new Tone(Saturation: -1);
        Button.Add(new Box("Offline", Theme.Parchment, Box.Round)
        {
            Theme.Icon("Plug", ResMgr.Sprite("Atlas/Entrances", "offline"), 44),
        }.Outlined(Theme.Gold, 3).Sized(64).At(-58, 50));
    }

    protected abstract override RaceDataMgr Activity { get; }

    protected virtual bool IsOffered => Activity.IsOpen;

    /// <summary>A round has begun, so the player has a rank.</summary>
    protected abstract bool HasRound { get; }

    protected override void UpdateState()
    {
        // The comparison lets one twin through at a time: online, true differs from the normal
        // twin's false; offline, false differs from the grey twin's true.
        Active = IsOffered && CommonHandler.IsNetworkAvailable() != _isNoNetWorkEntrance;
        // Must follow the line above, since a hidden entrance shows no rank.
        _rankingWrapper.Active = Active && !_isNoNetWorkEntrance && HasRound;
        if (_rankingWrapper.Active)
            _rankingWrapper.Show(Activity.GetPlayerRank());
    }

    protected sealed override void OnClick()
    {
        if (_isNoNetWorkEntrance)
            PfxMgr.Inst.ShowToast(LocaleMgr.Translate("165"));
        else
            OpenRace();
    }

    protected abstract void OpenRace();
}
