/*
 * Builds the battle display's entity tree once, in the constructor, and keeps the parts that the
 * rest of the class changes later. The stage line and the toggles start blank: OnStart attaches
 * the click handlers, and OpenMove fills in the names, faces and captions from saved data. The
 * life bars and the party boxes each get a bare entity and build their own contents under it.
 */
namespace Ferrowyn.Game.Ui;

/// <content>The layout of the battle display.</content>
public sealed partial class UI_Battle
{
    private readonly Label StageNameLabel;
    private readonly UI_BattleLifeBar _UI_BattleLifeBar;
    private readonly UI_BattleLifeBar _UI_BattleLifeBarEnemy;
    private readonly UI_Battle_CharaStatus uI_Battle_CharaStatusClass;
    private readonly Toggle speedButton;
    private readonly Toggle autoButton;
    private readonly Entity fastBonusObj;

    public UI_Battle()
    {
        StageNameLabel = Entity.Child(new Label("", 27) { Width = 660, Outline = Palette.Ink }, 0, 537);
        Backing.Behind(StageNameLabel, margin: 18);
        _UI_BattleLifeBar = new UI_BattleLifeBar(Entity.Child("PlayerLifeViews", -177, 459), isPlayer: true);
        _UI_BattleLifeBarEnemy = new UI_BattleLifeBar(Entity.Child("EnemyLifeViews", 177, 459), isPlayer: false);

        // The cards stand on a shelf, which leaves room under them for the banner.
        Theme.Panel(Entity, Canvas.Width + 60, 200, 0, -570, PanelStyle.Wood);
        Entity playerBase = Entity.Child("playerBase", 0, -348);
        playerBase.SetScale(0.9f);
        uI_Battle_CharaStatusClass = new UI_Battle_CharaStatus(playerBase);

        var underObjects = Entity.Child("Switches", 0, 402);
        autoButton = AddToggle(underObjects, "autoButton", x: 170, width: 140, captionY: 4, captionSize: 24);
        speedButton = AddToggle(underObjects, "speedButton", x: 294, width: 100, captionY: -9, captionSize: 22);

        // Both labels are children of the banner's own entity, so FastBonusDisp hides or scales
        // all three together. Nothing hides the banner here; OpenMove does that through TouchInit.
        fastBonusObj = Entity.Child(new Sprite("battle_fast_banner"), 0, 312).Entity;
        fastBonusObj.Child(new Label(Messages.Get("BattleUI4"), 46) { Width = 390, Color = Palette.Red }, 0, 15);
        fastBonusObj.Child(new Label(Messages.Get("BattleUI5"), 24) { Width = 350 }, 0, -42);
    }

    private static Toggle AddToggle(Entity parent, string name, float x, float width, float captionY, float captionSize)
    {
        // Button and face share one entity, while the caption is a child that can be hidden alone,
        // as ShowSpeed does. It is 22 narrower than the button: 140 leaves 118.
        var root = parent.Child(name, x);
        return new Toggle(
            root.Add(new Button(width, 68)),
            root.Add(new Sprite()),
            root.Child(new Label("", captionSize) { Width = width - 22, Color = Palette.Ink }, 0, captionY));
    }

    /// <summary>A button whose face and caption show whether a setting is on.</summary>
    private sealed record Toggle(Button Button, Sprite Face, Label Caption);
}
