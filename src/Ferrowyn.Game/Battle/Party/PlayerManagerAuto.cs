namespace Ferrowyn.Game.Battle;

/// <summary>The auto battle: every five seconds it fires ready specials and gives an idle party a target.</summary>
internal sealed class PlayerManagerAuto(PlayerManager party)
{
    private const float CheckSeconds = 5f;
    private const float Reach = 1000f;

    private static readonly Vector2 LowerLeftCorner = -Canvas.Size / 2;

    public IEnumerable<Wait> AutoCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (!GameManager.getInstance().isGameStop() && SaveLoad.MySystemData.GetGameAuto())
            {
                Check();
            }
        }
    }

    private void Check()
    {
        Device.KeepScreenAwake = true;
        bool allIdle = true;
        foreach (CharaBase? member in party.Players)
        {
            if (member is not null && Rng.Int(0, 4) != 0)
            {
                party.StackSkillReservation(member.charaIndex);
                allIdle &= member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.NORMAL;
            }
        }

        if (allIdle)
        {
            Library.LogNumber("ALLNormal", 25);
        }

        if (allIdle || party.NowTargetEnemy is null)
        {
            party.SetAttackTarget(LowerLeftCorner, Reach, auto: true);
        }
    }
}
