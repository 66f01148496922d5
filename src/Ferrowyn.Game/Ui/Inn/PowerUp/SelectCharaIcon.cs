/*
 * Makes one icon per party slot and marks the chosen one with a frame. A press moves the frame and
 * then calls SetNowSelectChara, which refreshes the whole screen, this row included. CharaIconInit
 * must run before the other public methods, as they index or walk the list it fills.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The row of the three party members on the power-up screen.</summary>
public sealed class SelectCharaIcon(CustomChara customChara, Entity parent)
{
    /// <summary>
    /// These are positions in the separate arrays that MakeIcon hands to ViewLabels, which is why
    /// several are 0. A change of order there must be repeated here.
    /// </summary>
    private const int NameLabel = 0;
    private const int FrameSprite = 0;
    private const int FaceSprite = 1;
    private const int MarkObject = 0;
    private const float IconPitch = 200;

    private readonly List<ViewLabels> charaIconList = [];

    public void CharaIconInit()
    {
        foreach (var slot in Enumerable.Range(0, GameConst.PARTY_PLAYER_MAX))
        {
            var icon = parent.Child(MakeIcon(), IconPitch * slot, 50);
            icon.buttons[0].Entity.Name = $"Member{slot}";
            icon.buttons[0].OnSelect(() => Select(slot));
            charaIconList.Add(icon);
        }

        // Slot 0 matches the initial nowSelectCharaIdx of CustomChara, which changes no frame
        // itself when it opens.
        charaIconList[0].sprites[FrameSprite].SetActive(true);
    }

    public Vector3 IconPosition(int slot) => charaIconList[slot].Position;

    public void UpdateCharaIcon()
    {
        foreach (var (slot, icon) in charaIconList.Index())
        {
            var kind = SaveLoad.Get_Party_List(slot);
            // An empty slot is hidden and skipped before its job data is looked up. The icons keep
            // their slot numbers, so a gap stays a gap.
            icon.SetActive(kind != CHARA_KIND.NONE);
            if (kind == CHARA_KIND.NONE)
            {
                continue;
            }

            var job = SkillStatusFixingManager.main.getSkillData(kind);
            icon.labels[NameLabel].Text = job.player_name;
            icon.sprites[FaceSprite].PictureName = job.charaIcon;
            icon.objs[MarkObject].SetActive(SaveLoad.IsOkSkillLevelUp(kind));
        }
    }

    private static ViewLabels MakeIcon()
    {
        var root = new Entity("Member");
        // The frame is made before the card, as SelectionFrame asks, yet both have the same
        // parent.
        var frame = Room.SelectionFrame(root, 182, 128);
        var card = Room.Card(root, 182, 128);
        var face = Theme.Icon(card.Entity, "", 80, 0, 19);
        var name = Theme.Text(card.Entity, "", 0, -35, 162, Theme.SmallText);
        var mark = Theme.Badge(card.Entity, -70, 46);
        return root.Add(new ViewLabels { objs = [mark], labels = [name], sprites = [frame, face], buttons = [card] });
    }

    private void Select(int slot)
    {
        // Clearing all frames first keeps a single one lit without remembering the previous slot.
        OffAllCharaIcon();
        charaIconList[slot].sprites[FrameSprite].SetActive(true);
        customChara.SetNowSelectChara(slot);
    }

    private void OffAllCharaIcon() => charaIconList.ForEach(icon => icon.sprites[FrameSprite].SetActive(false));
}
