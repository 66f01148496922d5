/*
 * Plays for the party while the saved auto setting is on and the game is not stopped.
 * AutoCoroutine tests both again after each wait, so a change to either counts from the next
 * check. Check queues skills through the manager before it looks for a target.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The auto battle: every five seconds it fires ready specials and gives an idle party a target.</summary>
internal sealed class PlayerManagerAuto(PlayerManager _mgr)
{
    private const float CheckSeconds = 5f;
    private const float Reach = 1000f;
    private const int LogLevel = 25;

    /// <summary>A member sits out one check in this many.</summary>
    private const int SkipOdds = 4;

    private static readonly Vector2 LowerLeftCorner = -Canvas.Size / 2;

    public IEnumerable<Wait> AutoCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (!_mgr.GetGameManager().isGameStop() && SaveLoad.MySystemData.GetGameAuto())
            {
                Check();
            }
        }
    }

    private void Check()
    {
        Device.KeepScreenAwake = true;
        // A member that sits out and an empty slot leave this true. With one member skipped and
        // the other two NORMAL, the party counts as idle and SetAttackTarget runs.
        var allIdle = true;
        foreach (var member in _mgr.Players)
        {
            if (member is not null && Rng.Int(0, SkipOdds) != 0)
            {
                _mgr.StackSkillReservation(member.charaIndex);
                allIdle &= member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.NORMAL;
            }
        }

        if (allIdle)
        {
            Library.LogNumber("ALLNormal", LogLevel);
        }

        if (allIdle || _mgr.NowTargetEnemy is null)
        {
            _mgr.SetAttackTarget(LowerLeftCorner, Reach, auto: true);
        }
    }
}
