/*
 * Draws a member's card and turns a click on it into a request for the special skill. The card
 * stays hidden until ShowMember finds a member in its slot. SetSpecialSkill notes which skill the
 * special is, ShowGauge fills the gauge and works out whether it can be used, and both report to
 * SetReady, which alone changes the ready look. RequestSpecial relies on the state that SetReady
 * stored.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>One party member's card: portrait, score, cool-downs and the special gauge. It rises when the special is ready.</summary>
internal sealed class PartyBox
{
    private const float Spacing = 253;
    private const float HiddenY = -345;
    private const float RestY = -140;
    private const float ReadyY = 30;
    private const float MoveSeconds = 0.4f;

    private readonly int slot;
    private readonly Entity root;
    private readonly Entity readyMark;
    private readonly Sprite icon;
    private readonly Sprite gaugeLight;
    private readonly Sprite gauge;
    private readonly FlashIcon gaugeFlash;
    private readonly Label caption;
    private readonly Label scoreLabel;
    private readonly string specialCaption = Messages.Get("BattleSpecial");
    /// <summary>
    /// Slot of the special skill, or null while none is learned.
    /// </summary>
    private int? skillSpIndex;
    /// <summary>
    /// The readiness now on show; SetReady compares against it and RequestSpecial obeys it.
    /// </summary>
    private bool _special_SkillUseOk;

    public PartyBox(Entity parent, int slot)
    {
        this.slot = slot;
        // Slots 0, 1 and 2 stand at x -253, 0 and 253, below their resting height at first.
        root = parent.Child($"{slot}", (slot - 1) * Spacing, HiddenY);
        root.SetActive(false);
        root.Add(new Button(210, 246) { OnClick = RequestSpecial });

        readyMark = root.Child("ReadyMark");
        readyMark.Child(new Sprite("battle_card_glow")).Entity.Add(new FlashIcon { flashFirst = true });
        readyMark.Child(new Sprite("battle_ready_tag"), 0, 152).Entity.Child(new Label(Messages.Get("BattleSpecialReady"), 24) { Width = 104 }, 0, 1);
        readyMark.SetActive(false);

        root.Child(new Sprite("battle_card"));
        icon = root.Child(new Sprite("", 112, 112) { KeepAspect = true, Pivot = new Vector2(0.5f) }, -18, 46);
        gaugeLight = root.Child(new Sprite(Theme.Pill, 164, 30) { Enabled = false }, 0, -39);
        gauge = root.Child(new Sprite("battle_special_charging") { Fill = 0 }, 0, -39);
        gaugeFlash = gauge.Entity.Add(new FlashIcon { flashFirst = true, isOffFlash = true });
        caption = root.Child(new Label(specialCaption, 25) { Width = 150, Color = Dimmed }, 0, -39);
        scoreLabel = root.Child(new Label("0", 29) { Width = 172, Color = Palette.Ink }, 0, -83);
        SkillViewer = new UI_Battle_SkillDelayViewer(root.Child("CoolDowns", 70, 98), slot);

        // Slides the card up from HiddenY to RestY, changing Y alone so that it keeps its column.
        Tween.MoveTo(root, root.LocalPosition with { Y = RestY }, 1, Ease.OutBack);
    }

    public UI_Battle_SkillDelayViewer SkillViewer { get; }

    public bool IsAlive => root.IsAlive();

    /// <summary>The damage that the member has dealt in this battle.</summary>
    public long Score
    {
        get;
        set
        {
            // Stores the value and updates the label together, so the two cannot drift apart.
            field = value;
            scoreLabel.SetNumber(value);
        }
    }

    private static Color Dimmed => Color.Black.WithAlpha(0.5f);

    private bool SkillSpOk => skillSpIndex is not null;

    /// <summary>
    /// Looked up anew on each use, so the card follows whoever is in the slot; null when it is
    /// empty.
    /// </summary>
    private CharaBase? Member => PlayerManager.main.GetPlayer(slot);

    public void ShowMember()
    {
        if (Member is { } member)
        {
            root.SetActive(true);
            icon.PictureName = member.skillFixingStatus.charaIcon;
            SkillViewer.ShowLearnedSkills(member);
        }
    }

    /// <summary>Notes the slot of the member's special skill; none when it has not learned one.</summary>
    public void SetSpecialSkill(int? skillSlot)
    {
        skillSpIndex = skillSlot;
        gauge.Enabled = SkillSpOk;
        caption.Text = SkillSpOk ? specialCaption : "----";
        if (!SkillSpOk)
        {
            // Losing the skill lowers a raised card at once. Gaining one does not raise it; that
            // waits for the next ShowGauge.
            SetReady(false);
        }
    }

    public void ShowGauge(float specialPoints)
    {
        // Negative points show as an empty gauge, and half of MAX_SP fills it to 0.5.
        gauge.Fill = Math.Max(specialPoints, 0) / GameConst.MAX_SP;
        // Full points are not enough: the skill must be learned and the member's status must allow
        // it. The comparison with true makes a missing member count as not ready.
        SetReady(specialPoints >= GameConst.MAX_SP && SkillSpOk && Member?.getStatus().SkillSelectOk(GameConst.SPECIAL_SKILL) == true);
    }

    private void SetReady(bool ready)
    {
        // Without this check, repeated ShowGauge calls with the same result would keep starting
        // the move again.
        if (ready == _special_SkillUseOk)
        {
            return;
        }

        _special_SkillUseOk = ready;
        // Starts from the current position, so a change of state halfway through a move turns the
        // card round where it is.
        Tween.MoveTo(root, root.LocalPosition with { Y = ready ? ReadyY : RestY }, MoveSeconds, Ease.Linear);
        gauge.PictureName = ready ? "battle_special_full" : "battle_special_charging";
        // The flag means no flashing, hence the negation.
        gaugeFlash.isOffFlash = !ready;
        gaugeLight.Enabled = ready;
        readyMark.SetActive(ready);
        caption.Color = ready ? Palette.Red : Dimmed;
    }

    private void RequestSpecial()
    {
        // A card that is not ready, or has no skill, answers with the buzzer. A ready one plays
        // Speed if the reservation is accepted and makes no sound here if it is refused.
        if (!_special_SkillUseOk || skillSpIndex is not { } skillSlot)
        {
            SoundManager.main.Play(SOUND_TYPE.Buzzer);
        }
        else if (PlayerManager.main.StackSkillReservation(slot, skillSlot))
        {
            SoundManager.main.Play(SOUND_TYPE.Speed);
        }
    }
}
