/*
 * Turns one side's life into a bar fill, a coloured text and a trail. SettingMaxLife prepares the
 * bar, and UpdateLifePoint then stores the life that Share divides by the maximum. ShowTrail
 * copies the present Share, so it has to run before UpdateLifePoint brings in the life left after
 * a hit. Move, called every frame, holds that trail for a while and then shrinks it away.
 */
using System.Globalization;

namespace Ferrowyn.Game.Ui;

/// <summary>One side's life bar, with its name, its icon and the pale trail that a hit leaves.</summary>
public sealed class UI_BattleLifeBar
{
    private const float TrailHoldSeconds = 1.5f;
    private const float TrailShrinkPerSecond = 0.5f;

    private readonly Entity _lifeBarObjects;
    private readonly Sprite timeGageValObj;
    private readonly Sprite damageGageValObj;
    private readonly Sprite characterIcon;
    private readonly FlashIcon characterIcon_flashIcon;
    private readonly Label timeLabel;
    private readonly Label timeLabel2;
    private readonly Label nameLabel;
    private readonly bool isPlayer;
    private float nowLife;
    private float maxLife = 1;
    private float damageNowTimer;
    private (long Value, string? ColorTag)? shown;

    public UI_BattleLifeBar(Entity root, bool isPlayer)
    {
        this.isPlayer = isPlayer;
        _lifeBarObjects = root;
        var outward = isPlayer ? -1 : 1;
        root.Add(new Sprite("battle_bar_track"));
        damageGageValObj = root.Child(new Sprite("battle_bar_trail"));
        timeGageValObj = root.Child(new Sprite(isPlayer ? "battle_bar_party" : "battle_bar_enemy"));
        timeLabel = root.Child(new Label("", 23) { Width = 300, Outline = Palette.Ink });
        timeLabel2 = root.Child(new Label("", 23) { Width = 300, Outline = Palette.Ink });
        characterIcon = root.Child(new Sprite("", 62, 62) { KeepAspect = true, Pivot = new Vector2(0.5f) }, 148 * outward, 38);
        characterIcon_flashIcon = characterIcon.Entity.Add(new FlashIcon { isRed = true, flashFirst = true, isOffFlash = true });
        nameLabel = root.Child(new Label("", 23) { Width = 274, Align = isPlayer ? Align.Left : Align.Right }, 112 * outward, 36);
    }

    /// <summary>
    /// Life above the maximum counts as a full bar, so 150 of 100 gives 1, and a maximum of 0 gives
    /// an empty bar instead of a division by zero.
    /// </summary>
    private float Share => maxLife > 0 ? Math.Min(nowLife / maxLife, 1) : 0;

    public void SettingMaxLife(float max, string name, string iconName)
    {
        _lifeBarObjects.SetActive(true);
        maxLife = max;
        // The maximum is part of the text but not of the remembered pair, so without this reset a
        // change from 150/200 to 150/250 would leave the old text standing.
        shown = null;
        nameLabel.Text = name;
        characterIcon_flashIcon.isOffFlash = true;
        if (iconName.Length > 0)
        {
            characterIcon.PictureName = iconName;
        }
    }

    public void UpdateLifePoint(float value, bool countsEnemies)
    {
        nowLife = value;
        timeGageValObj.Fill = Share;

        var critical = !countsEnemies && value <= maxLife * 0.25f;
        if (critical && isPlayer)
        {
            // Within this class only SettingMaxLife sets this back, so life that rises above a
            // quarter again does not undo it.
            characterIcon_flashIcon.isOffFlash = false;
        }

        // The limits are inclusive and tested before the fraction is cut off: of 200, 50 is red,
        // 50.9 is yellow though it reads HP50, and 101 is white. A null tag marks a count of
        // enemies.
        ShowValue((long)value, countsEnemies ? null : critical ? "[ff0000]" : value <= maxLife * 0.5f ? "[ffff00]" : "[ffffff]");
    }

    /// <summary>Marks where the bar stands before a hit, unless an earlier hit's mark is still there.</summary>
    public void ShowTrail()
    {
        if (!damageGageValObj.Enabled)
        {
            damageGageValObj.Enabled = true;
            damageGageValObj.Fill = Share;
            damageNowTimer = TrailHoldSeconds;
        }
    }

    public void HideTrail() => damageGageValObj.Enabled = false;

    public void Move()
    {
        // The timer runs only while the trail is enabled. A trail that starts at 0.8 stays for 1.5
        // seconds, then loses 0.5 a second and is gone after about 1.6 more; it shrinks to
        // nothing, not to the present life.
        if (damageGageValObj.Enabled && (damageNowTimer -= Time.Delta) <= 0)
        {
            damageGageValObj.Fill -= TrailShrinkPerSecond * Time.Delta;
            damageGageValObj.Enabled = damageGageValObj.Fill > 0;
        }
    }

    /// <summary>Writes hit points in a colour, or without one a count of enemies. The timer calls for this every frame.</summary>
    private void ShowValue(long value, string? colorTag)
    {
        if (shown == (value, colorTag))
        {
            return;
        }

        shown = (value, colorTag);
        // The longest text fits: two tags of 8, "HP", a slash and two numbers of at most 20
        // characters make 59.
        Span<char> text = stackalloc char[64];
        _ = colorTag is null
            ? text.TryWrite(CultureInfo.InvariantCulture, $"{value}体", out var length)
            : text.TryWrite(CultureInfo.InvariantCulture, $"[ffffff]{colorTag}HP{value}/{(long)maxLife}", out length);
        timeLabel.SetActive(colorTag is not null);
        timeLabel2.SetActive(colorTag is null);
        (colorTag is null ? timeLabel2 : timeLabel).SetText(text[..length]);
    }
}
