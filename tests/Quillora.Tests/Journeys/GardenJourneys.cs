/*
 * Follows the garden activity from Bibles won in a level to plants in the album. CollectionOrder
 * moves on as soon as enough Bibles are earned, while RealOrder follows when the garden page has
 * shown the growth. The tests set or read this pair to tell plants earned from plants grown.
 */
using Quillora.Driver.Playing;

namespace Quillora.Tests.Journeys;

public sealed class GardenJourneys : TuesdayJourney
{
    const int Level = 23;

    static BibleCollectData Garden => State.BibleCollect;

    [Fact]
    public void Bibles_found_on_the_board_grow_a_plant_that_is_then_in_the_album()
    {
        BeginAt(Level);
        // The first plant needs 5. The win brings 2, making 6, so one plant is earned and 1 Bible
        // is left over, while RealOrder is still 0.
        Garden.BibleCount = 4;
        Play("tap Home/Play\nuntil BibleCollectGuide\ntap BibleCollectGuide/OkBtn\nuntil Cross\nsolve\nuntil BiblePlantGuide");
        Assert.Equal((1, 1, 0), (Garden.CollectionOrder, Garden.BibleCount, Garden.RealOrder));

        // Neither back nor a tap beside the guide may close it; the way on is through the
        // entrance.
        Play("back\ntap 20 1000\nwait 1\nexpect pages \"BiblePlantGuide\"");
        Play("tap CrossFinish/BibieEntrance/Button\nuntil BibleGarden\nexpect texts \"6/5\"");
        Play("until PlantInfo\nexpect texts \"Luke 12:27\"\ntap PlantInfo/Close\nwait 1\nexpect texts \"1/8\"");
        Assert.Equal((1, 1, true), (Garden.RealOrder, Garden.RealCount, Garden.NewCollectPlants));
        Assert.NotNull(Sight.Find("BibleGarden/RedDot"));

        Play("tap BibleGarden/AtlasActivity\nuntil PortFolio\nexpect texts \"Lily\"\nexpect-not texts \"Rose of Sharon\"");
        Play("tap Top/Back\nwait 1");
        Assert.Null(Sight.Find("BibleGarden/RedDot"));

        Play("tap BibleGarden/Continue\nuntil Cross");
    }

    [Fact]
    public void Plants_earned_together_grow_in_turn_and_the_player_must_wait_for_them()
    {
        // RealOrder 6 against CollectionOrder 8 leaves two plants to grow. Back, Continue and a
        // tap on a plant must all be ignored until the first one's page opens.
        BeginAt(Level);
        (Garden.RealOrder, Garden.CollectionOrder) = (6, 8);
        Play("open BibleGarden\nuntil BibleGarden\nback\ntap BibleGarden/Continue\nwait 0.3\ntap BibleGarden/Plant1\nwait 0.3");
        AssertOpen(UIType.PlantInfo, false);

        Play("until PlantInfo\nexpect texts \"POMEGRANATE\"\nexpect-not texts \"Continue\"\nback\nwait 1");
        Play("until PlantInfo\nexpect-not texts \"POMEGRANATE\"\nback\nwait 1\nexpect-not texts \"0/25\"");
        Assert.Equal(8, Garden.RealOrder);

        Play("tap BibleGarden/Plant2\nuntil PlantInfo\nexpect texts \"ROSE OF SHARON\"\nback\nwait 1\nback\nuntil Home");
    }
}
