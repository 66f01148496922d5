namespace Ferrowyn.Game.Battle;

/// <summary>Plays a figure's clips, keeps its shadow under it, and passes the clips' tags on to its party member.</summary>
public sealed class animeBase(Rig rig, Sprite shadow) : Component
{
    /// <summary>The child entity that holds the figure's rig.</summary>
    public const string BoneAnimationName = "Bone Animation";

    /// <summary>The anchor bone.</summary>
    public const string BASE_NAME = "Base";

    internal const float ShadowY = -28f;

    private const float CrossFadeSeconds = 0.08f;

    private string oldAnime = "";
    private CharaBase? charaBaseObj;

    /// <summary>The clips that every job has.</summary>
    public enum AnimeType
    {
        wait,
        walk,
        kamae,
        dash,
        back,
        victory,
        victory_loop,
        Num,
    }

    /// <summary>The stages of an attack clip, from its wind-up to its end.</summary>
    public enum AnimeStep
    {
        Anime_Normal,
        Anime_Tame,
        Anime_Event,
        Anime_Hit,
        Anime_Hit_End,
        Anime_End,
    }

    public Rig charaAnimation => rig;

    /// <summary>The size of the figure and its shadow, apart from the scale of the member that carries them.</summary>
    public float FigureScale
    {
        get;
        set
        {
            field = value;
            rig.Entity.SetScale(value);
            shadow.Entity.SetScale(value);
            shadow.Entity.Y = ShadowY * value;
        }
    } = 1;

    public void SetCharaBase(CharaBase chara) => charaBaseObj = chara;

    public void ChangeAnimeation(AnimeType name, bool animeGo = false) => ChangeAnimeation(Enum.GetName(name)!, animeGo);

    /// <summary>Plays a clip; one that was the last to be started is left alone unless <paramref name="animeGo"/> is set.</summary>
    public void ChangeAnimeation(string name, bool animeGo = false)
    {
        if (!animeGo && name == oldAnime)
        {
            return;
        }

        AnimeMoveInit();
        rig.Play(name, oldAnime == "" ? 0f : CrossFadeSeconds);
        oldAnime = name;
    }

    /// <summary>Where a bone is now, relative to the figure.</summary>
    public Vector3 GetMovePoint(string bone) => rig.BonePosition(bone);

    public void setColor(float r, float g, float b, float a = 1f) => rig.SetColor(new Color(r, g, b, a));

    public void DiaPlayShadow(bool display) => shadow.SetActive(display);

    protected override void Wake() => rig.TagFired += UserTrigger;

    protected override void Update()
    {
        if (charaBaseObj is not null)
        {
            var anchor = GetMovePoint(BASE_NAME);
            shadow.LocalPosition = shadow.LocalPosition with { X = anchor.X * 1.5f * FigureScale, Y = ShadowY * FigureScale };
            shadow.Entity.SetScale(FigureScale / ((anchor.Y / 100f) + 1f));
        }
    }

    private void UserTrigger(string tag) => charaBaseObj?.ActionMove(tag);

    // The figure stays where the outgoing clip has carried its anchor.
    private void AnimeMoveInit()
    {
        var MoveInitPoint = GetMovePoint(BASE_NAME);
        LocalPosition += MoveInitPoint with { X = Entity.LocalScale.X > 0f ? MoveInitPoint.X : -MoveInitPoint.X };
    }
}
