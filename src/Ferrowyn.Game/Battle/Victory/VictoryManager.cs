/*
 * Settles a won battle in one call: StartVictory raises the stage level, grants drops and
 * experience, converts the score, advances the tutorial and saves. The outcome stays in fields
 * such as _fastClearBonus, _newRecordVal and expResultData, which the later steps only display.
 * After that, VictoryMove has to be called each frame to play the sequence. AddScore collects
 * points during the battle, and NormalGameOver is the separate path for a loss.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>Settles a won battle and steps through the pose, the chest, the result screens and the dialogs.</summary>
/// <remarks>This file holds the settling, which is over and saved before anything is shown.</remarks>
public partial class VictoryManager(GameManager gameManager)
{
    private const int FastClearFactor = 3;

    /// <summary>
    /// The stages this win opened, listed by ShowNewStages; empty when there are none.
    /// </summary>
    private IReadOnlyList<StageDataBase> _addStageList = [];
    private ExpResultData expResultData = new();
    private bool _fastClearBonus;
    /// <summary>
    /// True when this win drew a new raid, which makes OfferRaid ask about it.
    /// </summary>
    private bool bossOk;
    /// <summary>
    /// What the stage's level record rose by. The same number is paid out in crystals, and 0 skips
    /// the bonus dialog.
    /// </summary>
    private int _newRecordVal;
    private long _scoreVal;
    private bool isTutorialBattleEnd;
    private bool isTutorialBossEnd;

    /// <summary>Raised once per victory, with the stage that was won.</summary>
    public event Action<StageDataBase>? OnBattleVictory;

    protected GameManager _gameManager { get; } = gameManager;

    /// <summary>
    /// Looked up anew at each use, so it follows the current selection; StartVictory keeps a local
    /// copy to settle one and the same stage.
    /// </summary>
    private static StageDataBase Stage => StageDataBaseManager.main.getNowSelStage();

    private StageDataSaveLoad _stageDataSaveLoad => _gameManager.stageDataSaveLoad;

    /// <summary>The levels that one win adds to a story or training stage, before the fast-clear bonus.</summary>
    public static int LevelGain(int level) => level switch
    {
        < 30 => 1,
        < 100 => 2,
        < 300 => 4,
        _ => 5,
    };

    /// <summary>Adds a kill to the score that the next victory converts.</summary>
    public void AddScore(long score) => _scoreVal += score;

    /// <summary>
    /// Call once per win. The order matters: the bonus flag feeds the level, the drops and the
    /// experience, and the save comes last so that it takes in all of them.
    /// </summary>
    public void StartVictory()
    {
        var stage = Stage;
        var hasBoss = stage.rank is STAGE_RANK.RAID or STAGE_RANK.BOSS;
        var timer = _gameManager.GetBattleManager().GetBattleTimer();

        Device.KeepScreenAwake = false;
        // Taken before GiveDrops can change the treasures.
        MakeSpecialItemParameterWindow.MemoryBeforeItemData();
        timer.StopTimerMove();
        _gameManager.SetScene(GAME_SCENE.VICTORY_SCENE);
        UI_Battle.main.CloseBattleDialog();
        Library.timeScaleChange(1);

        // The timer must still stand at two thirds of its maximum or more: with a maximum of 90,
        // at 60. Raids and bosses get no bonus.
        _fastClearBonus = !hasBoss && timer.GetTimer() >= timer.GetMaxTimer() / 3 * 2;
        RaiseStageLevel(stage, hasBoss);

        BeginSequence();
        PlayerManager.main.SetStatus(CharaStatus.CHARA_ACT_STATUS.TURN);
        if (!hasBoss)
        {
            SoundBgm.main.FeadOutBGM();
        }

        UpdateRaidList(stage);
        GiveDrops();
        GiveExperience();
        OnBattleVictory?.Invoke(stage);

        SaveLoad.MaterialData.AddScore(_scoreVal / GameConst.ENEMY_KILL_SCORE_PAR);
        // Cleared once converted, so the next victory does not count these kills again.
        _scoreVal = 0;
        if (stage.rank == STAGE_RANK.BOSS)
        {
            SaveLoad.MySaveLoadRecode.AddBossKill(1);
        }

        _gameManager.AdMobManagerBase.RequestBanner();
        AdvanceTutorial(stage);
        SaveLoad.SaveAll();
    }

    /// <summary>The battle is lost.</summary>
    public void NormalGameOver()
    {
        SoundManager.main.Play(SOUND_TYPE.ori_gameover);
        CloseDialog();
        UI_Battle.main.CloseBattleDialog();
        UIManager.Instance.UI_Open(UI_TYPE.UI_GAMEOVER);
    }

    private void RaiseStageLevel(StageDataBase stage, bool hasBoss)
    {
        var level = _stageDataSaveLoad.GetNowStageLevel();
        // At level 50 a win adds 2 levels, or 2 × 3 = 6 after a fast clear; a raid or boss adds 1.
        var gain = hasBoss ? 1 : LevelGain(level) * (_fastClearBonus ? FastClearFactor : 1);

        _stageDataSaveLoad.AddClearStageNum(1);
        // Worked out before the gain is saved below, because it needs the level from before the
        // win. Below the stage's highest level no stage is looked for.
        _addStageList = level + gain >= _stageDataSaveLoad.GetNowStageMaxLevel()
            ? StageDataBaseManager.main.CalculationStageLevelToOpenStage(stage.stageId, level, level + gain)
            : [];

        _newRecordVal = _stageDataSaveLoad.AddNowStageLevel_ReturnNewRecord(gain);
        SaveLoad.MaterialData.AddCristal(_newRecordVal);
        // The crystals are already in the save; this queues their effect for the first-clear
        // dialog.
        ItemManager.main.SettingWaitMaterial(_newRecordVal, ItemMove.ITEM_TYPE.CRISTAL);

        if (stage.rank == STAGE_RANK.RANDOM)
        {
            _stageDataSaveLoad.AddStagePlayNum();
        }
    }

    /// <summary>Rolls for a new revenge quest and strikes the one just won.</summary>
    private void UpdateRaidList(StageDataBase stage)
    {
        var highestWinningRoll = stage.rank switch
        {
            STAGE_RANK.NORMAL => 15,
            STAGE_RANK.RANDOM => 30,
            _ => 0,
        };
        // The limit itself wins: on a normal stage rolls from 0 to 15 draw a raid, on a random one
        // 0 to 30, on other ranks just 0. A winning roll can still end in NoStage.
        var raid = Rng.Int(0, 100) <= highestWinningRoll ? StageDataBaseManager.main.GetNewRaidStage() : StageDataBaseManager.NoStage;
        bossOk = raid != StageDataBaseManager.NoStage;
        if (bossOk)
        {
            SaveLoad.addBossStage(raid);
        }

        // Struck after the draw, so the raid just won is still listed while a new one is chosen.
        if (stage.rank == STAGE_RANK.RAID)
        {
            SaveLoad.removeBossStage(stage.stageId);
        }
    }

    /// <summary>
    /// Clears the result lines once, then grants one round, or three after a fast clear, with a new
    /// weighted roll in each. OkMovie calls it again for the video reward.
    /// </summary>
    private void GiveDrops()
    {
        var drops = Stage.dropData;
        UIManager.Instance.ClearItemResultData();
        for (var round = 0; round < (_fastClearBonus ? FastClearFactor : 1); round++)
        {
            TreasureBoxManager.main.SettingGiveDropTreasure(drops.TreasureDataList, drops.fixednessTreasureDataList);
        }
    }

    private void GiveExperience()
    {
        expResultData = PlayerManager.main.CreateExpResultData();
        if (_fastClearBonus)
        {
            for (var slot = 0; slot < expResultData.addExps.Length; slot++)
            {
                // Half as much again, rounded down: 7 becomes 7 + 3 = 10, and an empty slot stays
                // 0. This comes before SaveAddExp, so the saved and the displayed gain agree.
                expResultData.addExps[slot] += expResultData.addExps[slot] / 2;
            }
        }

        PlayerManager.main.SaveAddExp(expResultData);
    }

    private void AdvanceTutorial(StageDataBase stage)
    {
        // Read once, before the step moves on; ShowTutorial later uses the two flags, not the
        // step.
        var step = SaveLoad.GetTutorialHelp();
        isTutorialBattleEnd = step is >= TutorialStep.PickTarget and <= TutorialStep.WinBattle;
        isTutorialBossEnd = step == TutorialStep.FightBoss && stage.rank == STAGE_RANK.BOSS;
        if (isTutorialBattleEnd)
        {
            SaveLoad.SetTutorialFirstHelp(TutorialStep.GoHome);
        }
        else if (isTutorialBossEnd)
        {
            SaveLoad.SetTutorialFirstHelp(TutorialStep.HearStory);
        }
    }
}
