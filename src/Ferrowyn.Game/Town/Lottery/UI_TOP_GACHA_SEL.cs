/*
 * Leads from the lottery building into one of the two lotteries, whose Close comes back here.
 * OpenMove reads the tutorial step and both stocks anew at each opening, so the badges also
 * reflect draws just spent.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The lottery building's door: the choice between house looting and the crystal lottery.</summary>
public sealed partial class UI_TOP_GACHA_SEL : UIBase
{
    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        CloseButton.OnSelect(Close);
        PrivateHomeButton.OnClick = () => Enter(UI_TYPE.UI_PRIVATE_HOME);
        CastleButton.OnClick = () => Enter(UI_TYPE.UI_CASTLE_GACHA);
    }

    public override void OpenMove()
    {
        base.OpenMove();
        var isTutorial = SaveStoryTool.GuidedStep == TutorialStep.SearchHouse;
        TutorialObject.SetActive(isTutorial);
        CloseButton.Enabled = CastleButton.Enabled = !isTutorial;
        ShowCount(normalGachaNum, SaveLoad.GachaData.GetFreeGachaNum());
        // Integer division counts whole draws only; crystals short of a full price add nothing.
        ShowCount(crsitalGachaNum, SaveLoad.MaterialData.GetCristal() / GameConst.CRISTAL_GACHA_COST);
        // The bottom bar would hide its own finger only at its next timed refresh, so it is
        // switched off here at once.
        UI_HOME.main?.OffUnderTutorial();
    }

    private static void ShowCount(ViewLabels badge, long draws)
    {
        badge.SetActive(draws > 0);
        badge.labels[0].SetNumber(draws);
    }

    private void Enter(UI_TYPE lottery)
    {
        uiManager.UI_Open(lottery);
        Close();
    }
}
