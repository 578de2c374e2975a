/*
 * Walks the campaign on an end-game save and compares the zone cards and stage popups with the
 * game's tables and level files. It starts at the last zone and swipes back one zone at a time,
 * opening and closing each stage's popup on the way.
 */
using Tests.Journeys.Shell;

namespace Tests.Journeys.SavesAndData;

public class CampaignDataJourneys
{
    [Fact]
    public void Every_zone_has_its_name_its_picture_and_stages_with_their_own_rewards()
    {
        using var game = Journey.AtHome(Saves.EndGame);
        for (var zone = GameConstant.maxZoneID; zone >= 1; zone--)
        {
            var card = game.Get<MapListUI>().mapCell[zone - 1];
            // A card at x 0 is the one in view, so this also checks that the last swipe came to
            // rest on the right zone.
            Assert.Equal(0, card.Node.Position.X, 0.01f);
            Assert.Equal(Translation.Get(GameConstant.zoneName[zone - 1]), card.lblName.Text);
            Assert.Same(Sprite.Find($"zones/picture_{zone}"), card.imgMap.Sprite);
            game.Shot($"zone-{zone}", 0);

            for (var stage = 1; stage <= GameConstant.StagesPerZone; stage++)
            {
                Assert.Equal($"{zone}-{stage}", game.TextOf($"Stage {stage}"));
                var popup = game.Click($"Stage {stage}").Get<RaidLevelController>();
                var file = FileUtils.LoadTextEncodeFile<LevelModel>(
                    "Level/" + Path.GetFileNameWithoutExtension(Campaign.Entry(zone, stage).levelJsonPath));
                Assert.Equal($"Zone {zone}", popup.langStage.Text);
                Assert.StartsWith($"Level {zone}-{stage} ", popup._txtLevel.Text);
                // Compares icon and rarity frame pairs in order; inactive cells are left out, as
                // they show no drop.
                Assert.Equal(
                    file.listBonusRecipe.Select(drop => CraftManager.GetInstance().GetCraftModelByID(drop.recipeID)!)
                        .Select(recipe => (GamePrefabsManager.instance.GetImageRecipe(recipe), Rarity.Frame(recipe.gameItemType))),
                    popup.listBonusRecipeUI.Where(cell => cell.Node.ActiveSelf)
                        .Select(cell => (cell.imgItem.Sprite, cell.imgCenter.Sprite)));
                // The popup must be gone before the next stage is clicked, or Get could return the
                // old one.
                game.Click("RaidLevelController > Close").WaitUntil(() => popup == null);
            }
            MapJourneys.Swipe(game, -1);
        }
    }
}
