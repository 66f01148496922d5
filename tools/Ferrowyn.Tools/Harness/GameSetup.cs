namespace Ferrowyn.Tools.Harness;

/// <summary>The save and the machine that a <see cref="TestGame"/> starts from. By default: a young party just past the tutorial.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public LANGUAGE_TYPE Language { get; init; } = LANGUAGE_TYPE.ENG;

    public IReadOnlyList<CHARA_KIND> Party { get; init; } = [CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_MAHOU, CHARA_KIND.CHARA_SENSHI];

    public int StoryProgress { get; init; } = 5;

    public int TutorialStep { get; init; } = 11;

    public bool AutoBattle { get; init; }

    /// <summary>Start-up settings, such as FERROWYN_DEBUG.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Further changes to the record, made before the game starts.</summary>
    public Action<SaveSystemData>? Edit { get; init; }

    internal void WriteSave()
    {
        SaveLoad.Unload();
        var save = SaveLoad.MySystemData;
        save.name = "Robin";
        save.SetLanguage(Language);
        save.SetFirstLanguage();
        save[SAVE_KIND.KIND_STORY_PROGRESS] = StoryProgress;
        save[SAVE_KIND.KIND_TUTORIAL] = TutorialStep;
        save.SetGameAuto(AutoBattle);
        for (var slot = 0; slot < Party.Count; slot++)
        {
            save.party_List[slot] = Party[slot];
        }

        Edit?.Invoke(save);
        SaveLoad.SaveSystem();
    }
}
