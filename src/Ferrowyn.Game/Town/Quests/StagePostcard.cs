/*
 * Draws a stage as a layered card: scenery, a weather tint, figures and a frame on top. The
 * constructor fixes the layers and the number of figures from the card's size, and Show fills them
 * for a stage, so one card can be reused for different stages.
 */
namespace Ferrowyn.Game.Town;

/// <summary>A framed view of a stage: its scenery, and before it its boss, the job that it trains or its commonest monsters.</summary>
public sealed class StagePostcard : Component
{
    /// <summary>The size at which the views are drawn; a narrower card shows their middle.</summary>
    public static readonly Vector2 FullSize = new(560, 220);

    private const float FrameInset = 5;
    private const float FigurePitch = 132;
    private const float FigureSize = 128;

    private static readonly Color Mist = Color.Hex(0xb8b0c4, 0.6f);

    private readonly Sprite landscape;
    private readonly Sprite weather;
    private readonly Sprite[] figures;

    public StagePostcard(Vector2 size)
    {
        // A card more than twice as wide as high, such as the full 560 by 220, has room for three
        // figures; any other gets one.
        var isWide = size.X > size.Y * 2;
        var view = Entity.Child("View");
        view.Clip = new Rect(new Vector2(FrameInset) - size / 2, size / 2 - new Vector2(FrameInset));
        // Scaled by height alone, so a card of 160 by 110 draws its scenery at 280 by 110 and the
        // clip cuts off both sides.
        var drawn = FullSize * (size.Y / FullSize.Y);
        landscape = view.Child(new Sprite("", drawn.X, drawn.Y));
        weather = view.Child(new Sprite(Theme.White, size.X, size.Y));
        // The middle place comes first, so the first of the cast stands in the centre.
        figures = isWide
            ? [.. ((int[])[0, -1, 1]).Select(place => Theme.Icon(view, "", FigureSize, place * FigurePitch, -24))]
            : [Theme.Icon(view, "", size.X * 0.78f, 0, -10)];
        Entity.Child(new Sprite("town_card_frame", size.X, size.Y));
    }

    /// <summary>A stage that is still shut shows only shadows.</summary>
    public void Show(StageDataBase stage, bool isShut = false)
    {
        var scenery = Scenery.Of(stage.kind);
        landscape.PictureName = (scenery?.Pictures ?? "bg_cosmos") + "_card";
        landscape.Color = scenery?.Light ?? Color.White;
        weather.Color = isShut ? Mist : scenery?.Weather ?? Color.Clear;
        var cast = CastOf(stage, isShut).ToList();
        foreach (var (place, figure) in figures.Index())
        {
            // A cast smaller than the number of places leaves the rest without a picture, which
            // also clears figures from the stage shown before.
            figure.PictureName = cast.ElementAtOrDefault(place) ?? "";
            figure.Color = isShut ? Color.Black.WithAlpha(0.7f) : Color.White;
        }
    }

    private static IEnumerable<string> CastOf(StageDataBase stage, bool isShut)
    {
        if (stage.bossType != BOSS_TYPE.NONE)
        {
            // A boss stands alone. While the stage is shut a common picture replaces it, so that
            // not even the outline gives it away.
            return [isShut ? "town_quest_boss" : stage.bossType.ToString()];
        }

        // Each monster is paired with its share and the largest comes first: shares of 20, 50 and
        // 30 give the second, third and first monster. A job to be trained goes ahead of them all,
        // into the centre.
        var monsters = stage.enemyTypes.Zip(stage.enemyPars).OrderByDescending(mix => mix.Second).Select(mix => $"{mix.First}.0");
        return stage.PartyInChara == CHARA_KIND.NONE ? monsters : monsters.Prepend(SkillStatusFixingManager.main.getSkillData(stage.PartyInChara).charaIcon);
    }
}
