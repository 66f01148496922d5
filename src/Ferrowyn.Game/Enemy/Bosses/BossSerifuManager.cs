/*
 * Looks up the speech whose rank and level both match the selected stage, then shows its lines one
 * by one as bubbles. The method is an iterator, so nothing is looked up or shown until the caller
 * steps through its waits.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Speaks the lines that a boss has for this stage at its present level, if it has any.</summary>
public sealed class BossSerifuManager(IReadOnlyList<BossObj.SerifuData> _serifuDataList)
{
    private const float SecondsPerCharacter = 0.1f;
    private const float SecondsToRead = 4;
    private const float Depth = -200;

    public IEnumerable<Wait> BossSerifuUpdater()
    {
        var rank = StageDataBaseManager.getInstance().getNowSelStage().rank;
        var level = GameManager.getInstance().stageDataSaveLoad.GetNowStageLevel();
        if (_serifuDataList.FirstOrDefault(set => set.Rank == rank && set.Level == level) is not { } speech)
        {
            yield break;
        }

        foreach (var line in speech.SerifuList)
        {
            var bubble = EffectManager.main.EffectCreate<BossSerihu>(EFFECT_TYPE.BossSerihu);
            bubble.SettingSerihu(line);
            bubble.LocalPosition = new Vector3(speech.SerifuPoint, Depth);
            // The pause grows with the line: 20 characters hold the next bubble back for 20 * 0.1
            // + 4 = 6 seconds.
            yield return Wait.Seconds(line.Length * SecondsPerCharacter + SecondsToRead);
        }
    }
}
