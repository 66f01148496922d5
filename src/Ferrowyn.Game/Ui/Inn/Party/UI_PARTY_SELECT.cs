/*
 * Collects the chosen party in nowPartyList, where NONE marks a free slot, and writes it to the
 * save only after confirmation. A press on a figure first describes its job, then puts it into the
 * first free slot and sends the figure running there. Each change of the list ends in
 * UpdatDispNowMember, which keeps the member list and the footer in step with it. Story mode lasts
 * from StoryPartySelect to the next Close.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The screen that picks the three party members from the seven jobs.</summary>
public sealed partial class UI_PARTY_SELECT : UIBase
{
    private readonly CHARA_KIND[] nowPartyList = new CHARA_KIND[GameConst.PARTY_PLAYER_MAX];
    private readonly string TITLE_NAME = Messages.Get("partyTitle");
    /// <summary>
    /// Null until OnStart has run, so OnStart must come before OpenMove, which writes the greeting
    /// into this window and also needs the figures made by FirstSetting.
    /// </summary>
    private CommentaryWindow commentaryWindow = null!;
    private bool _storyPartySelectFlag;
    private CHARA_KIND nowSelect;

    private bool IsPartyFull => !nowPartyList.Contains(CHARA_KIND.NONE);

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        partySelectButtonsManager.FirstSetting();
        commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCharaAnime("Home_Azito");
        commentaryWindow.EraseTolkButton();

        partySelectButtonsManager.OnCharaSelect += Introduce;
        partySelectButtonsManager.OnCharaSelect += Enlist;
        turnButton.OnClick = Close;
        okButton.OnClick = Confirm;
    }

    public override void OpenMove()
    {
        base.OpenMove();
        nowSelect = CHARA_KIND.NONE;
        partySelectButtonsManager.SettingClear();
        commentaryWindow.SettingCommentary(TITLE_NAME, Messages.Get("partyMsg2"));
        Array.Fill(nowPartyList, CHARA_KIND.NONE);
        UpdatDispNowMember();
    }

    public override void Close()
    {
        if (!_storyPartySelectFlag)
        {
            uiManager.UI_Open(UI_TYPE.UI_YADO);
        }

        SoundManager.main.Play(SOUND_TYPE.select);
        // Must come after the check above, because it clears the flag that decides whether the inn
        // screen opens again.
        SetStoryMode(false);
        base.Close();
    }

    /// <summary>Until it next closes, the screen can only be left with a party and a name.</summary>
    public void StoryPartySelect() => SetStoryMode(true);

    /// <summary>The party being chosen; it reaches the save only when it is confirmed.</summary>
    public IReadOnlyList<CHARA_KIND> GetNowPartyList() => nowPartyList;

    public PartySelectButtonsManager GetPartySelectButtonsManager() => partySelectButtonsManager;

    public void SetNowPartyList(int slot, CHARA_KIND kind)
    {
        nowPartyList[slot] = kind;
        UpdatDispNowMember();
    }

    private void SetStoryMode(bool on)
    {
        // The turn button gets the opposite value, so in story mode its way out through Close is
        // hidden.
        _storyPartySelectFlag = notEscapeKeyCloseUI = sky.Enabled = on;
        turnButton.SetActive(!on);
    }

    private void UpdatDispNowMember()
    {
        foreach (var (slot, kind) in nowPartyList.Index())
        {
            partyMemberListManager.UpdateMemberDisp(slot, kind);
        }

        okButton.SetActive(IsPartyFull);
        prompt.SetActive(!IsPartyFull);
    }

    private void Introduce(CHARA_KIND kind)
    {
        if (kind != nowSelect)
        {
            var job = SkillStatusFixingManager.main.getSkillData(kind);
            commentaryWindow.SettingCommentary(job.player_name + Messages.Get("partyMsg1"), job.detail);
            nowSelect = kind;
        }
    }

    private void Enlist(CHARA_KIND kind)
    {
        // A job already chosen, or a press with the party full, changes no slot, though Introduce
        // may still have described the job. If only slot 1 is free, the job goes there and its
        // figure runs to x = 850 * 1 - 850 = 0.
        if (!IsPartyFull && !nowPartyList.Contains(kind))
        {
            var slot = Array.IndexOf(nowPartyList, CHARA_KIND.NONE);
            SetNowPartyList(slot, kind);
            partySelectButtonsManager.GoPartyPosition(kind, slot);
        }
    }

    private void Confirm()
    {
        if (!IsPartyFull)
        {
            SoundManager.main.Play(SOUND_TYPE.Buzzer);
            return;
        }

        SoundManager.main.Play(SOUND_TYPE.select);
        if (_storyPartySelectFlag)
        {
            // Nothing is saved until the name dialog reports yes. The story flag is still set
            // then, and SaveAndClose relies on it.
            DialogManager.main.CreateNameDialog().OnYes = SaveAndClose;
        }
        else
        {
            SaveAndClose();
        }
    }

    private void SaveAndClose()
    {
        foreach (var (slot, kind) in nowPartyList.Index())
        {
            SaveLoad.set_party_List(slot, kind);
        }

        SaveLoad.SaveAll();
        PlayerManager.main.playerStatusLoad();
        // Read the flag before Close resets it, or a story party would also start at AZITO.
        PlayerManagerMap.First_Point_Type =
            _storyPartySelectFlag ? PlayerManagerMap.FIRST_POINT_TYPE.TOWN : PlayerManagerMap.FIRST_POINT_TYPE.AZITO;
        PlayerManagerMap.main.SettingFirstMap();
        GameManager.main.UpdateRankingData();
        // The home screen can be absent when the story opened this screen, hence the null check.
        UI_HOME.main?.SettingBattlePoint();
        Close();
    }
}
