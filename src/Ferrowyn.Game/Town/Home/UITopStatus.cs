namespace Ferrowyn.Game.Town;

/// <summary>The top bar's gold, crystals and battle power; a rise in power is counted up after a pause.</summary>
public sealed class UITopStatus : Component
{
    /// <summary>Where the bar's coin stands on the canvas; flying gold ends here.</summary>
    public static readonly Vector2 GoldIconPosition = new(-184, RowY);

    /// <summary>Where the bar's crystal stands on the canvas; flying crystals end here.</summary>
    public static readonly Vector2 CrystalIconPosition = new(48, RowY);

    private const float RowY = 601;
    private const float CountDelay = 3;
    private const float CountStepSeconds = 0.1f;

    private readonly Label BattlePowerTitleLabel;
    private long nowBattlePower;
    private long affterBattlePower;

    public UITopStatus()
    {
        Entity.Child(new Sprite("town_bar", Canvas.Width + 20, 92), 0, 604).Entity.Add(new Widget(Canvas.Width, 92));
        MoneyLabel = Counter("money2", 52, GoldIconPosition, width: 196);
        CristalLabel = Counter("cristal", 58, CrystalIconPosition, width: 118);
        var plate = Theme.Panel(Entity, 176, 58, 264, RowY, PanelStyle.Row).Entity;
        BattlePowerTitleLabel = Theme.Text(plate, "", -76, 0, 66, Theme.SmallText, Align.Left);
        BattlePowerLabel = Theme.Text(plate, "", 76, 0, 84, 27, Align.Right);
        AddBattlePowerLabel = Theme.Text(Entity, "", 340, 556, 160, 28, Align.Right);

        // It hangs below the bar, where the power-up screen would cover it just when it matters.
        AddBattlePowerLabel.Entity.Layer = DrawLayer.Dialogs;
        AddBattlePowerLabel.Outline = Color.White;
        AddBattlePowerLabel.SetActive(false);
    }

    public Label MoneyLabel { get; }

    public Label CristalLabel { get; }

    public Label BattlePowerLabel { get; }

    public Label AddBattlePowerLabel { get; }

    /// <summary>Shows the party's power as it is; with <paramref name="isFirst"/>, the next frame does not count up to it.</summary>
    public void SettingLabelTrueBattlePower(bool isFirst)
    {
        BattlePowerTitleLabel.Text = Messages.Get("battlePower").Trim();
        nowBattlePower = SaveLoad.CalculationBattlePoint();
        BattlePowerLabel.Text = $"[000000]{nowBattlePower}";
        if (isFirst)
        {
            affterBattlePower = 0;
        }
    }

    protected override void Activated() => UpdateMoney();

    protected override void Update()
    {
        UpdateMoney();
        var before = affterBattlePower;
        affterBattlePower = SaveLoad.CalculationBattlePoint();
        if (before == 0)
        {
            AddBattlePowerLabel.SetActive(false);
        }
        else if (before != affterBattlePower)
        {
            StartRoutine(CountUp());
        }
    }

    private static long StepFor(long gap) => gap switch
    {
        > 1500 => 300,
        > 100 => 100,
        > 10 => 10,
        > 0 => 1,
        _ => 0,
    };

    private Label Counter(string icon, float iconSize, Vector2 at, float width)
    {
        Entity.Child(new Sprite("town_counter", width, 42), at.X + width / 2 - 2, at.Y);
        Theme.Icon(Entity, icon, iconSize, at.X, at.Y);
        return Theme.LightText(Entity, "", at.X + width - 16, at.Y, width - 40, 27, Align.Right);
    }

    private void UpdateMoney()
    {
        MoneyLabel.SetNumber(SaveLoad.MaterialData.GetShowGold());
        CristalLabel.SetNumber(SaveLoad.MaterialData.GetShowCristal());
    }

    // Other count-ups may be stepping the same shown value, so each wait is followed by a fresh look at the gap.
    private IEnumerable<Wait> CountUp()
    {
        if (nowBattlePower < affterBattlePower)
        {
            AddBattlePowerLabel.SetActive(true);
            ShowCount();
            yield return Wait.Seconds(CountDelay);
        }

        for (var step = 0; nowBattlePower < affterBattlePower; step++)
        {
            nowBattlePower += StepFor(affterBattlePower - nowBattlePower);
            ShowCount();
            if (step % 2 == 0)
            {
                SoundManager.main.Play(SOUND_TYPE.point);
            }

            if (nowBattlePower < affterBattlePower)
            {
                yield return Wait.Seconds(CountStepSeconds);
            }
        }

        SettingLabelTrueBattlePower(isFirst: false);
        AddBattlePowerLabel.SetActive(false);
    }

    private void ShowCount()
    {
        AddBattlePowerLabel.Text = $"[ff0707]+{affterBattlePower - nowBattlePower}";
        BattlePowerLabel.Text = $"[000000]{nowBattlePower}";
    }
}
