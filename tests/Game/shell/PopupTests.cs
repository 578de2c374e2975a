/*
 * Covers the shell's popups, its music and the amounts on reward cells. Popups fade over time, so
 * those tests let game time run between calls and look at the state midway or at the end. The
 * music tests read the playlist and volume that the sound manager leaves behind.
 */
namespace Tests.Game.Shell;

public sealed class PopupTests : RuleTest
{
    [Fact]
    public void Showing_a_closing_popup_keeps_it_open()
    {
        var popup = AlertLayout.Alert().Under(Canvas.Create("Screen", 0).Under(null)).Controller();
        popup.ShowPopup();
        popup.ClosePopup();
        // Stops partway through the closing fade. The wait of a second after showing again would
        // let an uncancelled close finish and hide the popup.
        Run.Wait(0.3f);
        popup.ShowPopup();
        Run.Wait(1);
        Assert.Equal((true, 1f), (popup.Node.ActiveSelf, popup.Node.Alpha));

        popup._destroy = true;
        popup.ClosePopup();
        Run.Wait(0.6f);
        // The variable still holds its reference, so this relies on the type's own equality, by
        // which a destroyed object equals null.
        Assert.True(popup == null);
    }

    [Fact]
    public void Typed_popups_keep_their_stack_in_order()
    {
        var (info, question, registry) = (InfoPopup.Instance, QuestionPopup.Instance, PopupManager.Instance);
        info.Show("a", "b", overlay: true);
        question.Show("c", "d", overlay: true, null);
        // Showing a popup that is already stacked neither adds it twice nor moves it to the top.
        info.Show("a", "again", overlay: true);
        Assert.Equal<BasePopup>([info, question], registry.popupStacks);

        Loader.Instance.Show("alone", overlay: false);
        Run.Wait(1);
        Assert.Equal<BasePopup>([Loader.Instance], registry.popupStacks);
        // Without overlay the earlier popups leave the stack, and the backdrop must come directly
        // before the remaining popup to be drawn beneath it.
        Assert.Equal([registry.transparent, Loader.Instance.Node], registry.parent.Children);

        registry.SequenceHidePopup();
        Run.Wait(1);
        Assert.False(registry.transparent.ActiveSelf);
    }

    [Fact]
    public void Music_switched_on_at_home_plays_the_home_playlist()
    {
        Prefs.SetInt(SoundManager.MusicKey, 0);
        // The restart makes the sound manager begin with music off; the request for home music
        // then starts no playlist.
        Restart();
        var sound = SoundManager.GetInstance();
        sound.PlayBackgroundMusicOutGame();
        Assert.Null(Music.Playlist);

        sound.PlayBgMusic();
        Assert.Equal(SoundManager.HomePlaylist, Music.Playlist);
    }

    [Fact]
    public void Music_turned_down_by_an_end_screen_comes_back_with_the_next_scene()
    {
        var sound = SoundManager.GetInstance();
        sound.PlayBackgroundMusicOutGame();
        sound.PlayBackgroundMusicInGame();
        Assert.Equal((SoundManager.BattlePlaylist, 0.5f), (Music.Playlist, Music.Volume));

        Music.Volume = 0.4f;
        // The battle playlist is already playing, but asking for it again must still restore the
        // volume.
        sound.PlayBackgroundMusicInGame();
        Assert.Equal(0.5f, Music.Volume);

        Music.Volume = 0.4f;
        sound.PlayBackgroundMusicOutGame();
        Assert.Equal((SoundManager.HomePlaylist, 1f), (Music.Playlist, Music.Volume));
    }

    /// <summary>
    /// The two numbers differ in each row, so the text shows which one a kind uses: coins and
    /// recipes the value, tickets, materials and treasures the count. A main hero shows x1 in spite
    /// of 2 and 5.
    /// </summary>
    [Theory]
    [InlineData(BonusItemType.Coins, 2500, 0, "x2.5K")]
    [InlineData(BonusItemType.RaidTicket, 9, 3, "x3")]
    [InlineData(BonusItemType.Material, 641, 12, "X12")]
    [InlineData(BonusItemType.MainHero, 2, 5, "x1")]
    [InlineData(BonusItemType.Recipe, 4, 1, "Level 4")]
    [InlineData(BonusItemType.Treasure, 3, 2, "X2")]
    public void A_reward_cell_shows_the_amount_that_its_kind_uses(BonusItemType kind, long value, long count, string amount)
    {
        Lang.FeedTranslation();
        var cell = RewardCellLayout.Build(named: true);
        cell.SetBonusItem(new LevelBonusItemModel { bonusItemTypes = kind, bonusValue = value, numbBonus = count });
        Assert.Equal(amount, cell.lblNumb.Text);
        Assert.NotNull(cell.imgItem.Sprite);
    }
}
