/*
 * Draws one entry of a stage list and turns clicks on its two buttons into events that carry the
 * stage. The constructor builds the labels, buttons and pictures once; Show can then be called
 * repeatedly to put another stage, or none, in the same row. Show asks StageDataBaseManager
 * whether the stage may be played and hands it to ShowOpen or ShowShut, which both go through
 * Dress for what the two looks share. Texts carry their colours as bracketed codes such as
 * [ff0000], and Dress searches the power line for one, so that line's exact form matters.
 */
using static Ferrowyn.Game.Data.StageDataBaseManager;

namespace Ferrowyn.Game.Town;

/// <summary>One stage of the stage list: its level and power with its two buttons, or what still keeps it shut.</summary>
public sealed class StageRow : Component
{
    private const float TextX = -192;
    /// <summary>
    /// Counted from TextX, the name runs to -192 + 396 = 204, ten short of the start button's left
    /// edge at 266 - 104 / 2 = 214.
    /// </summary>
    private const float OpenTextWidth = 396;
    /// <summary>
    /// A shut row has the narrower seal in place of the start button, so the name may run to -192 +
    /// 420 = 228, ten short of the seal's edge at 276 - 76 / 2 = 238.
    /// </summary>
    private const float ShutTextWidth = 420;
    private const float DetailWidth = 290;
    private const float PillMargin = 10;

    private readonly Sprite card;
    private readonly Sprite seal;
    private readonly StagePostcard postcard;
    private readonly Backing powerBacking;
    private readonly Label resetLine;

    public StageRow()
    {
        card = Theme.Panel(Entity, 656, 150, style: PanelStyle.Row);
        postcard = Entity.Child(new StagePostcard(new Vector2(116, 128)), -260, 2);
        Label_StageName = Theme.Text(Entity, "", TextX, 44, OpenTextWidth, 30, Align.Left);
        Label_BattlePower = Theme.Text(Entity, "", TextX, 2, DetailWidth, 24, Align.Left);
        powerBacking = Backing.Behind(Label_BattlePower, PillMargin);
        Label_UnderVal = Theme.LightText(Entity, "", TextX + PillMargin, -40, DetailWidth - PillMargin, Theme.SmallText, Align.Left);
        Backing.Behind(Label_UnderVal, PillMargin);
        seal = Theme.Icon(Entity, "", 76, 276, 0);
        StartButton = Theme.Button(Entity, Messages.Get("QuestBoardGo"), 104, 124, 266, 2, ButtonStyle.Gold);
        ResetButton = Theme.PictureButton(Entity, Theme.PictureOf(ButtonStyle.Blue), 100, 64, 162, -28);
        Theme.LightText(ResetButton.Entity, Messages.Get("QuestBoardReset"), 0, 3, 86, Theme.SmallText);
        resetLine = Theme.Text(ResetButton.Entity, "", 0, 43, 100, 20);
        resetLine.Color = Palette.Green;
        // Stage is read at the click, not captured here, so a reused row reports the stage it
        // shows now. It can be null only while Show keeps the row hidden.
        StartButton.OnClick = () => OnStart?.Invoke(Stage!);
        ResetButton.OnClick = () => OnReset?.Invoke(Stage!);
    }

    public event Action<StageDataBase>? OnStart;

    public event Action<StageDataBase>? OnReset;

    public StageDataBase? Stage { get; private set; }

    public Label Label_StageName { get; }

    public Label Label_BattlePower { get; }

    /// <summary>The share of the stage's treasures found, or the time until a training quest refills.</summary>
    public Label Label_UnderVal { get; }

    public Button StartButton { get; }

    public Button ResetButton { get; }

    private static StageDataSaveLoad Stages => GameManager.main.stageDataSaveLoad;

    /// <summary>A space, in the languages that part their words with one.</summary>
    private static string WordGap => SaveLoad.MySystemData.GetLanguage() is LANGUAGE_TYPE.ENG or LANGUAGE_TYPE.KOREAN ? " " : "";

    /// <summary>Shows a stage as it stands now; the row hides when there is none.</summary>
    public void Show(StageDataBase? stage)
    {
        Stage = stage;
        SetActive(stage is not null);
        if (stage is null)
        {
            return;
        }

        var access = StageDataBaseManager.main.IsPlayOkStage(stage.stageId, charaCheck: false);
        if (access != StageCheckResult.OK)
        {
            ShowShut(Condition(stage, access), "??????", "town_lock");
        }
        else if (stage.rank == STAGE_RANK.BOSS && !StageDataBaseManager.main.IsBossStageNotClear(stage.stageId))
        {
            // A beaten boss passes the access check but gets the shut look, which hides the start
            // button. Its postcard below still counts as open, because that goes by access alone.
            ShowShut($"[444444]{stage.GetName()}{Messages.Get("stageSelectUI10")}", "", "town_cleared");
        }
        else
        {
            ShowOpen(stage);
        }

        Label_UnderVal.Text = stage.rank switch
        {
            STAGE_RANK.BOSS => "",
            STAGE_RANK.RANDOM => RefillLine(stage.stageId),
            _ => UnderItemCompletePar(stage),
        };
        postcard.Show(stage, isShut: access != StageCheckResult.OK);
    }

    /// <summary>
    /// Names what is missing: the items for NOT_ITEM, the earlier stage and its level for
    /// NOT_STAGE. Any other refusal gives an empty name line.
    /// </summary>
    private static string Condition(StageDataBase stage, StageCheckResult access)
    {
        var needs = $"{Messages.Get("stageSelectUI8")}:{WordGap}";
        // The query is lazy, so items are looked up only if the NOT_ITEM case joins them.
        var items = stage.StageItemOpen.Select(id => $"[{GameManager.main.specialItemDataBase.GetItemData(id)?.GetName()}]");
        var before = stage.StageLvOpen;
        return access switch
        {
            StageCheckResult.NOT_ITEM => $"[ff2222]{needs}{string.Concat(items)}{Messages.Get("stageSelectUI9")}",
            StageCheckResult.NOT_STAGE => $"[444444]{needs}{StageDataBaseManager.main.GetStage(before.StageId)?.GetName()}{WordGap}Lv{before.StageLevel}",
            _ => "",
        };
    }

    private static string PowerLine(StageDataBase stage)
    {
        var power = StageCalculate.CalcStageBattlePower(Stages.GetStageLevelToStageTypeVal(stage.stageId), stage);
        var partyPower = SaveLoad.CalculationBattlePoint();
        // The first match wins, so the order of the tests matters. With a party power of 1000, a
        // stage of 1000 or more is red, 500 to 999 yellow and anything lower white.
        var colour = power >= partyPower ? "[ff0000]" : power >= partyPower / 2 ? "[ffff00]" : "[ffffff]";
        return $"{PlaysLeft(stage)}[000000]{Messages.Get("battlePower")}  {colour}{power}[-]";
    }

    private static string PlaysLeft(StageDataBase stage)
    {
        // Held at zero, so a play count above the maximum never shows as a negative number.
        var left = Math.Max(0, StageDataSaveLoad.RANDOM_STAGE_MAX_PLAY_NUM - Stages.GetStagePlayNum(stage.stageId));
        return stage.rank == STAGE_RANK.RANDOM ? $"{(left > 0 ? "[000000]" : "[ff0000]")}{Messages.Get("stageSelectUI7")}{left}\u3000" : "";
    }

    /// <summary>
    /// Stays empty at level 1 or when no play time is stored, since there is then no refill to
    /// count down to.
    /// </summary>
    private static string RefillLine(int id) =>
        Stages.GetStageLevel(id) > 1 && Stages.GetStagePlayTime(id) != 0 ? Messages.Get("stageSelectMsg6") + Stages.GetStageTimeSpanMsg(id) : "";

    private static string UnderItemCompletePar(StageDataBase stage)
    {
        // Drops are counted, not distinct items: a treasure listed twice weighs twice in both the
        // total and the held count.
        var treasures = stage.dropData.TreasureDataList.FindAll(drop => drop.itemKind == ITEM_KIND.ITEM_SPECIAL);
        var held = treasures.Count(drop => GameManager.main.specialItemDataBase.IsHaveItem(drop.itemId));
        // A stage without treasures gives 0 and avoids a division by zero. The division rounds
        // down, so 3 of 7 gives 42, and 100 appears only when everything is held.
        var percent = treasures.Count == 0 ? 0 : held * 100 / treasures.Count;
        var colour = percent switch
        {
            0 => "[ffffff]",
            <= 30 => "[44ff44]",
            <= 70 => "[8888ff]",
            <= 99 => "[ff44ff]",
            _ => "[ff0000]",
        };
        return $"{colour}{Messages.Get("stageSelectMsg8")}{percent}%";
    }

    private void ShowOpen(StageDataBase stage)
    {
        var level = Stages.GetStageLevel(stage.stageId);
        // A stage at level 1 has nothing to reset, so the button is greyed there even while free
        // resets remain.
        var canReset = level > 1 && Stages.IsFreeReset();
        Dress($"[000000]{stage.GetName()}[ff00ff]{WordGap}Lv{level}", PowerLine(stage), isOpen: true);
        ResetButton.SetActive(stage.rank != STAGE_RANK.BOSS);
        ResetButton.SetUsable(canReset, ButtonGreying.Dark);
        resetLine.Text = canReset ? Messages.Get("stageSelectMsg5") : "";
    }

    private void ShowShut(string nameLine, string powerLine, string picture)
    {
        Dress(nameLine, powerLine, isOpen: false);
        ResetButton.SetActive(false);
        seal.PictureName = picture;
    }

    private void Dress(string nameLine, string powerLine, bool isOpen)
    {
        Label_StageName.Text = nameLine;
        Label_StageName.Width = isOpen ? OpenTextWidth : ShutTextWidth;
        Label_BattlePower.Text = powerLine;

        // Red reads well on parchment; the other colours of the power need a dark ground.
        var power = powerLine.LastIndexOf(" [ffff", StringComparison.Ordinal);
        // The search finds the space before [ffff00] or [ffffff] but not before [ff0000]. A match
        // at index 20 starts the backing at 21, on the bracket; a red, masked or empty line starts
        // it at the end of the text, with nothing left to back. PowerLine must therefore keep a
        // space right before the colour.
        powerBacking.From = power < 0 ? powerLine.Length : power + 1;
        card.Color = isOpen ? Color.White : new Color(0.82f, 0.8f, 0.82f);
        seal.SetActive(!isOpen);
        StartButton.SetActive(isOpen);
    }
}
