namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>Keeps a scene's few butterflies in the air, and brings on each hatch in turn, then the reward.</summary>
public sealed class ButterflyModule(int sceneIndex, ButterflyShowUI ui)
{
    const int ItemNum = 4;
    const float ReadyDelay = 0.5f, TimeFly = 0.6f;

    readonly ItemCache<ButterflyFly> _itemCache = new(GameViewFactory.CreateButterflyFly, ui.Butterflies, ItemNum);

    /// <summary>The oldest first.</summary>
    readonly Queue<ButterflyFly> _butterflies = [];

    public void Prepare()
    {
        UpdateRedDot();
        ui.After(ReadyDelay, ReadyFly);
    }

    /// <summary>Lets a butterfly fly off from where it hatched, while a light carries the news to the album.</summary>
    public void CollectButterFly(int index, Vector2 beginPos)
    {
        if (_butterflies.Count >= ItemNum)
            _itemCache.Push(_butterflies.Dequeue());
        CreateButterflyFly(index, beginPos);
        SoundMgr.Inst.PlaySound(AudioIndex.ButterflyLight);

        (ui.Guide.WorldPosition, ui.Guide.Active) = (beginPos, true);
        ui.Guide.FlyTo(ui.PortButton.WorldPosition, TimeFly).OnComplete(() =>
        {
            UpdateRedDot();
            ui.Guide.Active = false;
            CheckHaveCanCollectButterFly();
        });
    }

    public void UpdateRedDot()
    {
        int count = ButterflyDataMgr.Inst.GetNewCollectButterfly(sceneIndex);
        (ui.RedDot.Active, ui.RedText.Text) = (count > 0, $"{count}");
    }

    void ReadyFly()
    {
        var hatched = ButterflyDataMgr.Inst.CollectedButterflyIndexList(sceneIndex);
        Dice.Looks.Shuffle(hatched);
        // Room is left for one that is about to hatch.
        foreach (int index in hatched.Take((ButterflyHandler.CanShowHatchPopUp() ? ItemNum - 1 : ItemNum) - _butterflies.Count))
            CreateButterflyFly(index, hatchedAt: null);
        CheckHaveCanCollectButterFly();
    }

    void CheckHaveCanCollectButterFly()
    {
        if (ButterflyHandler.CanShowHatchPopUp())
            UIMgr.Inst.OpenPage(UIType.Hatch);
        else
            ButterflyHandler.TryShowReward(sceneIndex);
    }

    void CreateButterflyFly(int index, Vector2? hatchedAt)
    {
        var butterfly = _itemCache.Pop();
        butterfly.BringToFront();
        butterfly.SetButterflyInfo(ui.WaypointSlots, index, hatchedAt);
        _butterflies.Enqueue(butterfly);
    }
}
