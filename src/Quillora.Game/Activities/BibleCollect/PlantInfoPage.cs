namespace Quillora.Game.Activities.BibleCollect;

/// <summary>The card of the plant whose index is the argument, with its verse. A tap anywhere closes it.</summary>
public sealed class PlantInfoPage : GamePage<PlantInfoUI>
{
    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        var plant = ConfBibleItem.Get(ArgsUtils.GetBaseVale(args, 0, 0)) ?? ConfBibleItem.Data[0];
        Ui.CollectPlants.Sprite = GardenArt.Plant(plant.ID);
        Ui.TitleText.Text = LocaleMgr.Translate(plant.Item);
        Ui.ReferrenceText.Text = LocaleMgr.Translate(plant.Referrence);
        Ui.VerseText.Text = LocaleMgr.Translate(plant.Verse);
        Ui.TapText.Text = LocaleMgr.Translate("944");
    }

    protected override void AddEvent() => Wire(Ui.CloseButton, CloseUI);
}
