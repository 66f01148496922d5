/*
 * Plays the experience gain as a running count. SetExpResultData hands over the data and fills the
 * rows; OpenMove starts CountUp, which waits a second and then moves a part of each member's gain
 * into the total every frame until none is left. The data object is changed on the way, so the
 * caller's copy of the reference sees the count too. Touching the screen speeds the count up.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>Counts the experience of a victory, which is already saved, into each member's total.</summary>
public sealed class UI_EXP_RESULT : UIBase
{
    private const float WindowHeight = 720;
    private const int FramesPerTick = 3;

    private readonly Entity window;
    private readonly ExpRow[] expCharaWindowList;
    private ExpResultData expResultData = new();

    public UI_EXP_RESULT()
    {
        window = ResultWindow.Build(Entity, "ExpResultTitle", WindowHeight);
        window.Y = 40;
        var expWindoBase = window.Child("Rows", 0, 90);
        expCharaWindowList = [.. Enumerable.Range(0, GameConst.PARTY_PLAYER_MAX).Select(slot => expWindoBase.Child(new ExpRow(), 0, 110 - (160 * slot)))];
        var closeButton = ResultWindow.CloseButton(window, "ExpResultUI1", WindowHeight);
        closeButton.OnClick = () =>
        {
            SoundManager.main.Play(SOUND_TYPE.select);
            Close();
        };
    }

    public static UI_EXP_RESULT main { get; private set; } = null!;

    /// <summary>How much of the experience still to add is counted in one frame.</summary>
    public static long CountStep(long left, bool hurried) => Math.Min(left, (left / 500) + (hurried ? (left / 10) + 1100 : 100));

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        main = this;
    }

    public override void OpenMove()
    {
        base.OpenMove();
        ResultWindow.PopIn(window);
        // The rows are reused, so marks from the last result must go before a new count.
        Array.ForEach(expCharaWindowList, row => row.HideLevelUp());
        // Two counts running at once would use up the same data at double speed.
        StopRoutines();
        StartRoutine(CountUp());
    }

    /// <summary>Shows the data, and uses it up as the count goes on.</summary>
    public void SetExpResultData(ExpResultData data)
    {
        expResultData = data;
        for (var slot = 0; slot < GameConst.PARTY_PLAYER_MAX; slot++)
        {
            expCharaWindowList[slot].ShowMember(GameManager.main.charaStatusSaveData.GetPartyCharaId(slot));
        }

        UpdateExpList();
    }

    private IEnumerable<Wait> CountUp()
    {
        yield return Wait.Seconds(1);
        for (var frame = 0; ; frame++)
        {
            if (frame % FramesPerTick == 0)
            {
                SoundManager.main.Play(SOUND_TYPE.point);
            }

            var counted = false;
            for (var slot = 0; slot < GameConst.PARTY_PLAYER_MAX; slot++)
            {
                // The |= operator calls CountOneStep for every slot; a short-circuiting || would
                // hold the later members back until the earlier ones were done.
                counted |= CountOneStep(slot);
            }

            // No slot had anything left, so the numbers on show are already final.
            if (!counted)
            {
                yield break;
            }

            UpdateExpList();
            yield return Wait.NextFrame;
        }
    }

    private bool CountOneStep(int slot)
    {
        // With 50,000 left, a step is 100 + 100 = 200, or 100 + 5000 + 1100 = 6200 while touched.
        // With 80 left it is 80, so the remainder never drops below zero.
        var step = CountStep(expResultData.addExps[slot], Library.IsTouch());
        if (step <= 0)
        {
            return false;
        }

        // What leaves the gain enters the total, so their sum stays the same throughout.
        expResultData.addExps[slot] -= step;
        expResultData.allExps[slot] += step;
        // The level is derived from the new total; a step that crosses several levels still gives
        // one sound and one mark.
        var level = GameManager.main.charaStatusSaveData.GetExpToLevel(expResultData.allExps[slot]);
        if (level > expResultData.levels[slot])
        {
            SoundManager.main.Play(SOUND_TYPE.lvUp);
            expCharaWindowList[slot].ShowLevelUp();
        }

        expResultData.levels[slot] = level;
        return true;
    }

    private void UpdateExpList()
    {
        for (var slot = 0; slot < GameConst.PARTY_PLAYER_MAX; slot++)
        {
            expCharaWindowList[slot].ShowNumbers(expResultData.levels[slot], expResultData.addExps[slot], expResultData.allExps[slot]);
        }
    }
}
