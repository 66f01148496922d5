/*
 * Displays one card per party slot and lets a tap remove that member. The list of chosen jobs
 * belongs to the UI_PARTY_SELECT screen; this component reads it when a card is tapped and
 * otherwise shows what UpdateMemberDisp is told. Each slot holds both a member card and an empty
 * panel, and one of the two is visible after an update.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The three cards that show the party being chosen.</summary>
public sealed class PartyMemberList : Component
{
    /// <summary>
    /// These constants are positions in the arrays that MakeIcon fills, so the two must change
    /// together.
    /// </summary>
    private const int Label_Index = 0;
    private const int Label_Name = 1;
    private const int Label_Level = 2;
    private const int Sprite_CharaIcon = 0;
    private const int Button_Member = 0;
    private const int Object_Button = 0;
    private const int Object_None = 1;
    private const float CardWidth = 172;

    private readonly UI_PARTY_SELECT ui_PartySelect;
    private readonly List<ViewLabels> memberIconList = [];

    public PartyMemberList(UI_PARTY_SELECT screen)
    {
        ui_PartySelect = screen;
        foreach (var slot in Enumerable.Range(0, GameConst.PARTY_PLAYER_MAX))
        {
            // Slots 0, 1 and 2 land at x -200, 0 and 200.
            var icon = Entity.Child(MakeIcon(), 200 * slot - 200);
            icon.labels[Label_Index].SetNumber(slot + 1);
            icon.buttons[Button_Member].Entity.Name = $"Slot{slot}";
            // Each pass has its own slot variable, so every handler keeps the number of its own
            // card.
            icon.buttons[Button_Member].OnClick = () => Dismiss(slot);
            memberIconList.Add(icon);
        }
    }

    public void UpdateMemberDisp(int slot, CHARA_KIND kind)
    {
        var icon = memberIconList[slot];
        icon.objs[Object_Button].SetActive(kind != CHARA_KIND.NONE);
        icon.objs[Object_None].SetActive(kind == CHARA_KIND.NONE);
        // NONE stands for an empty slot and has no job to look up. The hidden card keeps its old
        // texts until the slot is filled again.
        if (kind != CHARA_KIND.NONE)
        {
            var job = SkillStatusFixingManager.main.getSkillData(kind);
            icon.labels[Label_Name].Text = job.player_name;
            icon.labels[Label_Level].Text = $"Lv{GameManager.main.charaStatusSaveData.Get_player_Levels(kind)}";
            icon.sprites[Sprite_CharaIcon].PictureName = job.charaIcon;
        }
    }

    private static ViewLabels MakeIcon()
    {
        // Narrower than the gap between two cards, so that the outer ones keep clear of the screen's edges.
        var root = new Entity("Member");
        var empty = Theme.Panel(root, CardWidth, 116, style: PanelStyle.Dark).Entity;
        Theme.LightText(empty, Messages.Get("partyEmpty"), 0, 0, 150, Theme.SmallText);
        var card = Room.Card(root, CardWidth, 116);
        var face = Theme.Icon(card.Entity, "", 66, -36, 19);
        var level = Theme.Text(card.Entity, "", 40, 16, 76, Theme.SmallText);
        var name = Theme.Text(card.Entity, "", 0, -28, 156, Theme.SmallText);
        // Attached to the root and not to the card, so the slot number stays visible while the
        // slot is empty.
        var index = Theme.LightText(root, "", -72, 50);
        return root.Add(new ViewLabels { objs = [card.Entity, empty], labels = [index, name, level], sprites = [face], buttons = [card] });
    }

    private void Dismiss(int slot)
    {
        // Looked up at the tap, since the slot may have changed hands since the card was built,
        // and kept in a local because the slot is cleared below.
        var kind = ui_PartySelect.GetNowPartyList()[slot];
        if (kind != CHARA_KIND.NONE)
        {
            SoundManager.main.Play(SOUND_TYPE.select);
            // The job goes back to the selection buttons and its slot becomes NONE; both steps are
            // needed to keep buttons and party in agreement.
            ui_PartySelect.GetPartySelectButtonsManager().ReturnCharacter(kind);
            ui_PartySelect.SetNowPartyList(slot, CHARA_KIND.NONE);
        }
    }
}
