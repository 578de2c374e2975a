/*
 * Shows one reward as picture and amount; RewardGroup calls Init again whenever it reuses the
 * cell.
 */
namespace PellamGame;

/// <summary>One reward of a quest's step.</summary>
public sealed class RewardCell : Component
{
    public Image _imgItem = null!;
    public Label _txtAmount = null!;

    public void Init(QuestBonusItem reward)
    {
        _txtAmount.Text = $"x{reward.numb}";
        _imgItem.Sprite = GamePrefabsManager.instance.GetBonusItemSprite(reward.items);
    }
}
