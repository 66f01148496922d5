/*
 * Drops up to ten chests from a pool made once and reused for every run. UI_PrivateHome runs Drop
 * as a routine, with the row numbers it has already granted, so nothing here affects the prizes.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The chests that fall one by one after a draw, each in the look of the row that was drawn.</summary>
public sealed class PrivateHomeDropEffect(Entity treasureEffectWindow)
{
    private const int PerRow = 5;
    /// <summary>
    /// Rows are counted through both lotteries: the house uses 0 to 3 and the crystal lottery 4 to
    /// 7, so 3 and 7 are the last row of each.
    /// </summary>
    private const int BestHouseRow = 3;
    private const int BestCrystalRow = 7;

    /// <summary>
    /// The pool has MAX_DROP chests, and Drop would index past its end if given more rows.
    /// </summary>
    private readonly SpriteAnimator[] dropObjList =
        [.. Enumerable.Range(0, UI_PrivateHome.MAX_DROP).Select(_ => treasureEffectWindow.Child(new SpriteAnimator()))];

    public void Hide()
    {
        foreach (var chest in dropObjList)
        {
            chest.SetActive(false);
        }
    }

    public IEnumerable<Wait> Drop(int[] rows, float baseY)
    {
        Hide();
        foreach (var (i, row) in rows.Index())
        {
            var chest = dropObjList[i];
            // Five chests fill a line before the next starts 100 lower: chest 7 lands in column 2
            // of the second line, at x -10 and baseY - 100, with x shifted by up to about 30.
            var ground = new Vector3(i % PerRow * 120 - 250 + Rng.Int(-30, 30), baseY - i / PerRow * 100, 0);
            chest.LocalPosition = ground + new Vector3(0, Rng.Int(50, 100), 0);
            chest.Play($"Treasure{row + 1}");
            chest.SetActive(true);
            Tween.MoveTo(chest.Entity, ground, Rng.Float(0.25f, 0.5f), Ease.InOutBack);
            yield return Wait.Seconds(0.2f);
            SoundManager.main.Play(row switch
            {
                BestHouseRow => SOUND_TYPE.congratulations,
                BestCrystalRow => SOUND_TYPE.victory,
                _ => SOUND_TYPE.treasureOpen1,
            });
        }
    }
}
