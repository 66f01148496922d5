namespace Ferrowyn.Game.Ui;

/// <summary>The power-up screen, where gold buys skill levels for the three party members.</summary>
public sealed partial class CustomChara : UIBase
{
    private const int TutorialPowerUps = 3;

    private int nowSelectCharaIdx;

    private CHARA_KIND nowSelectCharaId => SaveLoad.Get_Party_List(nowSelectCharaIdx);

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        CloseButton.OnClick = Close;
        CharaIconClass.CharaIconInit();
        customSkillClass.FirstSkillWindowCreate();
    }

    public override void OpenMove()
    {
        SetNowSelectChara(nowSelectCharaIdx);
        base.OpenMove();
    }

    public override void Close()
    {
        base.Close();
        SoundManager.main.Play(SOUND_TYPE.select);
        uiManager.UI_Open(UI_TYPE.UI_YADO);
    }

    /// <summary>Shows the member in a party slot.</summary>
    public void SetNowSelectChara(int slot)
    {
        nowSelectCharaIdx = slot;
        charaStatusClass.SelectCharaIdOfStatus(nowSelectCharaId);
        customSkillClass.SelectCharaIdOfSkill(nowSelectCharaId);
        UpdateAll();
    }

    /// <summary>Buys the selected member's next level of a skill; only the power-up button's purchases count as power-ups.</summary>
    public void BuyLevel(int skill, bool isPowerUp)
    {
        var offer = new SkillOffer(nowSelectCharaId, skill);
        if (!offer.CanBuy)
        {
            SoundManager.main.Play(SOUND_TYPE.Buzzer);
            return;
        }

        SoundManager.main.Play(SOUND_TYPE.coin05);
        SaveLoad.add_skill_Levels(nowSelectCharaId, skill);
        SaveLoad.MaterialData.delGold(offer.Cost);
        if (isPowerUp)
        {
            SaveLoad.MySaveLoadRecode.AddCharaPowerUp(1);
        }

        AdvanceTutorial();
        SaveLoad.SaveAll();
        UpdateAll();
    }

    /// <summary>Ends the power-up step of the tutorial after three power-ups, or once no member can be powered up; tells whether it did.</summary>
    public static bool AdvanceTutorial()
    {
        // No gold can be earned during this step, so it must also end once no power-up is within reach.
        var isDone = SaveLoad.MySaveLoadRecode.GetCharaPowerUp() >= TutorialPowerUps || !SaveLoad.IsOkCharaLevelUp();
        if (!isDone || SaveLoad.GetTutorialHelp() != TutorialStep.PowerUp)
        {
            return false;
        }

        SaveLoad.SetTutorialFirstHelp(TutorialStep.StartQuest);
        DialogManager.main.Show("Tutorial5", "Tutorial6");
        return true;
    }

    private void UpdateAll()
    {
        CharaIconClass.UpdateCharaIcon();
        charaStatusClass.CharaStatusUpdate();
        customSkillClass.SpriteSkillUpdate();
        UpdateTutorial();
    }

    private void UpdateTutorial()
    {
        var isGuiding = SaveStoryTool.GuidedStep == TutorialStep.PowerUp;
        TutorialObject.SetActive(isGuiding);
        CloseButton.Enabled = !isGuiding;
        BackButton?.SetActive(isGuiding);
        title.Text = Messages.Get(isGuiding ? "PowerUpPointer" : "SkillSettingTitle");

        // The hand shows the button, or else a member whom the button would work for.
        var ableSlot = SaveLoad.PartyMembers.ToList().FindIndex(SaveLoad.IsOkSkillLevelUp);
        TutorialObject.Position = ableSlot < 0 || SaveLoad.IsOkSkillLevelUp(nowSelectCharaId)
            ? charaStatusClass.ButtonPosition + new Vector3(98, 14, 0)
            : CharaIconClass.IconPosition(ableSlot) + new Vector3(50, 20, 0);
    }
}
