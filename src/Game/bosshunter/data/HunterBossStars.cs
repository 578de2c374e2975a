namespace PellamGame;

/// <summary>What belongs to a hunter boss at the star chosen for it.</summary>
public static class HunterBossStars
{
    extension(BossHunterModel boss)
    {
        public BossModel Star => boss.listBossModel[boss.curLevel - 1];

        /// <summary>The unbeaten star and the hit points left on it.</summary>
        public BossHunterDetailModel Progress => BossHunterManager.GetInstance().GetBossDetailWithID(boss.bossID)
            ?? throw new KeyNotFoundException($"Boss {boss.bossID} has no progress row.");

        /// <summary>The wins and losses at the chosen star.</summary>
        public BossHunterDBModel Tally => BossHunterManager.GetInstance().GetBossHunterDBModel(boss.bossID, boss.curLevel);

        /// <summary>The stored star is one past the last after the final win, so every choice is kept within range.</summary>
        public void ChooseStar(int star) => boss.curLevel = Math.Clamp(star, 1, BossHunterManager.MostStars);

        /// <summary>Lights as many of a row's stars as the chosen star, and greys the rest.</summary>
        public void LightStars(Node row, Sprite? starOn, Sprite? starOff)
        {
            foreach (var (index, star) in row.Children.Index())
            {
                var picture = star.Require<PictureRenderer>();
                (picture.Sprite, picture.Color) = index < boss.curLevel ? (starOn, Color.White) : (starOff, Color.Grey);
            }
        }

        public void ShowPrizes(List<ItemBonusPackUI> cells) =>
            Cells.Fill(cells, boss.Star.listBonusItem, (cell, prize) => cell.SetBonusItem(prize));
    }
}
