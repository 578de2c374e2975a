/*
 * Plays a list of unlocks as a routine. For each entry, a clone of the hidden template cell is
 * filled and shown at the template's place, and in a longer list it then moves to its own marker
 * while the next one starts. The close button stays hidden until the sequence has ended. The cell
 * picks its picture and title from the entry's feature type.
 */
namespace PellamGame;

/// <summary>Presents what has been unlocked, one thing after another.</summary>
public sealed class PopupFeatureUnlockUI : Component
{
    public FeatureUnlockCell itemUnlock = null!;

    /// <summary>Its children mark where the cells of a longer list come to rest.</summary>
    public Node listItemPos = null!;
    public Node titleReward = null!;
    public Button btnClose = null!;

    public void ShowListUnlock(List<FeatureUnlockModel> list) => StartRoutine(ShowListUnlockAnim(list));

    IEnumerator ShowListUnlockAnim(List<FeatureUnlockModel> list)
    {
        btnClose.SetActive(false);
        foreach (var (i, row) in list.Index())
        {
            var cell = itemUnlock.Clone();
            cell.SetActive(true);
            cell.SetFeatureData(row);
            yield return Wait.Seconds(1.5f);
            titleReward.SetActive(list.Count > 1);
            if (list.Count > 1)
            {
                // The entry's index picks the marker, so a list of several entries may be no
                // longer than the number of markers.
                cell.Node.TweenMove(listItemPos.Children[i].Position, 0.3f);
                // Shorter than the 0.3 second move, so the next cell appears while this one is
                // still travelling.
                yield return Wait.Seconds(0.1f);
            }
        }
        yield return Wait.Seconds(1);
        btnClose.SetActive(true);
    }
}

/// <summary>One thing unlocked: talent tickets for a new level, or a hero.</summary>
public sealed class FeatureUnlockCell : Component
{
    public Image imgItem = null!;
    public Label lblValue = null!;
    public Label lblTitle = null!;

    public void SetFeatureData(FeatureUnlockModel row)
    {
        var pictures = GamePrefabsManager.instance;
        // Any other feature type leaves the cell as the template had it.
        switch (row.featureType)
        {
            case FeatureType.TalentTicket:
                var level = (int)row.value1;
                Show(pictures.GetMoneySprite(MoneyType.TalentTicket), () => $"{Translation.Get("level_up")} {level}");
                break;
            case FeatureType.UnlockMainHero:
                // Heroes are numbered from 1 and pictures from 0, so hero 3 takes picture 2.
                Show(pictures.listImgItemMainHero[(int)row.value1 - 1], () => Translation.Get("unlock_main_hero"));
                break;
        }

        void Show(Sprite? picture, Func<string> title)
        {
            (imgItem.Sprite, lblValue.Text) = (picture, $"x{(int)row.value2}");
            lblTitle.Compose(title);
        }
    }
}
