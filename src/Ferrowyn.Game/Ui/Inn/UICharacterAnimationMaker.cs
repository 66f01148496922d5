namespace Ferrowyn.Game.Ui;

/// <summary>Makes figures of the jobs that only stand on show, in a space of their own that is much larger than the canvas.</summary>
public sealed class UICharacterAnimationMaker : Component
{
    /// <summary>The length on the canvas of one unit of the figures' space.</summary>
    public const float CameraScale = 210f / 900;

    private readonly float figureScale;

    /// <param name="zoom">Enlarges the whole space.</param>
    /// <param name="figureScale">The size of a figure in that space.</param>
    public UICharacterAnimationMaker(float zoom = 1, float figureScale = 3.4f)
    {
        this.figureScale = figureScale;
        Entity.SetScale(CameraScale * zoom);
    }

    /// <summary>The figures; when all seven were made, the index is the job kind.</summary>
    public IReadOnlyList<animeBase> CharaAnimeList { get; private set; } = [];

    public animeBase this[CHARA_KIND kind] => CharaAnimeList[(int)kind];

    /// <summary>Makes the figure of one job, or of all seven for <see cref="CHARA_KIND.NONE"/>.</summary>
    public void MakeCharacterData(CHARA_KIND onlyKind) =>
        CharaAnimeList = [.. CharacterTemplates.Kinds.Where(kind => onlyKind == CHARA_KIND.NONE || kind == onlyKind).Select(MakeFigure)];

    private animeBase MakeFigure(CHARA_KIND kind)
    {
        var character = CharacterTemplates.Create(kind, null);
        character.Enabled = false;
        character.Entity.Get<animeBase>()!.FigureScale = figureScale;
        character.Entity.SetParent(Entity);
        return character.Entity.Get<animeBase>()!;
    }
}
