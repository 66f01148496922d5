namespace Ferrowyn.Game.Town;

/// <summary>The townsfolk who stand beside commentary windows: busts that face left and end flat 120 below their centre.</summary>
public static class Commentators
{
    /// <summary>The hint jelly has to fit its strip.</summary>
    private const float HintScale = 0.44f;

    private static readonly (string Figure, string Rig)[] Cast =
    [
        ("Home_Quest", "talk_clerk"),
        ("Home_Azito", "talk_innkeeper"),
        ("Home_Help", "talk_owl"),
        ("Home_Gacha1", "talk_raccoon"),
        ("Home_Gacha2", "talk_seer"),
        ("Home_Story", "talk_mayor"),
    ];

    public static void RegisterTemplates()
    {
        foreach (var (figure, rig) in Cast)
        {
            Templates.Register($"Commentator/{figure}", () => Idle(rig, 1));
        }

        Templates.Register("Commentator/Home_Hint", () => Idle("talk_hint", HintScale));
    }

    private static Rig Idle(string name, float scale)
    {
        var rig = new Rig(name);
        rig.Entity.SetScale(scale);
        rig.Play("wait");
        return rig;
    }
}
