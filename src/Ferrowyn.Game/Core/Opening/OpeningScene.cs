/*
 * Assembles the opening from two views, a title card and a prologue, and hands both to
 * OpeningManager, which plays them in turn. Each view carries a list whose order the playing
 * classes rely on: the moving object first, the black sheet second.
 */
namespace Ferrowyn.Game.Core;

/// <summary>Builds the opening's scene. No language has been chosen yet, so it speaks the system's.</summary>
public static class OpeningScene
{
    public const string Name = "opening";

    private const float RoofLine = -380;
    private const float SkyDepth = 200;

    public static void Build(Entity root)
    {
        var language = Messages.SystemLanguage;
        // The cast needs both language enums to number their members alike.
        Fonts.Language = (TextLanguage)language;
        var messages = new MsgDataManager();
        string Text(string id) => messages.GetMsgList(id, language);

        root.Child(new AspectCamera());
        var stage = root.Child("Stage");
        // Makes one canvas height span twice the camera size; a size of half the canvas height
        // gives a scale of 1.
        stage.SetScale(2 * AspectCamera.SizeFor(Canvas.Size) / Canvas.Height);
        stage.Layer = DrawLayer.Backdrop;
        Theme.Cover(stage, Color.Black);
        var prologue = Prologue(stage, Text("OpeningPrologue"));
        var title = TitleCard(stage, UI_NewTitle.LogoOf(language), Text("OpeningSubtitle"));
        // Hangs on the root, not on a view, so it outlasts the title and the prologue's fade in.
        Theme.LightText(root, Text("OpeningHold"), 0, -606, 640, Theme.SmallText).Entity.Layer = DrawLayer.Screens;
        root.Child(new OpeningManager(title, prologue));
    }

    private static ViewLabels TitleCard(Entity stage, string logo, string subtitle)
    {
        var view = stage.Child("Title");
        view.Layer = DrawLayer.Field;
        var night = view.Child("Night", z: SkyDepth);
        night.Child(new Sprite("opening_sky"));
        night.Child(new Sprite("opening_moon"), 130, -170);
        night.Child(new Sprite("opening_town"), 0, -Canvas.Height / 2);
        var thief = night.Child("Thief", -150, -300);
        // Bob sits on the sprite's own entity, while the tween moves the parent, so the two
        // motions add up instead of overwriting each other.
        thief.Child(new Sprite("opening_thief")).Entity.Add(new Bob(new Vector2(0, 8), 1.4f));
        Tween.MoveTo(thief, new Vector3(330, -90, 0), 10, Ease.Linear);

        var card = view.Child("Card", 0, 260);
        card.Child(new Sprite(logo));
        Theme.LightText(card, subtitle, 0, -200, 640, 40);
        return view.Add(new ViewLabels { objs = [card, Theme.Cover(view, Color.Clear).Entity] });
    }

    private static ViewLabels Prologue(Entity stage, string lines)
    {
        var view = stage.Child("Prologue");
        view.Child(new Sprite("opening_sky"));
        var text = view.Child(new Label(lines, 32) { Width = 680, Height = float.PositiveInfinity, LineHeight = 1.65f, Align = Align.Bottom });
        // A text 500 high starts at -380 - 500 + 90 = -790; Opening_Prolog then moves it up to
        // 200.
        text.Entity.Y = RoofLine - text.Bounds.Height + 90;
        view.Child(new Sprite("opening_town"), 0, -Canvas.Height / 2);
        return view.Add(new ViewLabels { objs = [text.Entity, Theme.Cover(view, Color.Clear).Entity] });
    }
}
