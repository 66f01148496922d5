/*
 * Runs the title in two phases: TitleStartSetting opens the windows, and their close callbacks
 * lead on to CloseTitle, after which UpdateTitle counts down to OnTitleEnd. On a first start the
 * language window comes before the title, and its callback records the choice before the title
 * opens. UpdateTitle must be called regularly, since nothing else advances the timer.
 */
namespace Ferrowyn.Game.Core;

/// <summary>Leads from the language screen through the title into town.</summary>
public sealed class TitleManager
{
    private const float SecondsUntilHome = 1;

    private Phase _scene = Phase.Shown;
    private float _timer;

    public event Action? OnTitleEnd;

    private enum Phase
    {
        Shown,
        Closed,
    }

    public void TitleStartSetting()
    {
        CameraManager.main.setCameraPoint(new Vector3(TitleScenery.CentreX, 0, 0));
        if (SaveLoad.MySystemData.GetFirstLanguage())
        {
            OpenTitle();
            return;
        }

        var language = UIManager.getInstance().UI_Open<UI_LANGUAGE>(UI_TYPE.UI_LANGUAGE);
        language.OnNextClose(() =>
        {
            SaveLoad.MySystemData.SetFirstLanguage();
            OpenTitle();
        });
    }

    public void UpdateTitle()
    {
        // The && leaves the timer untouched until the title has closed; afterwards the phase stays
        // Closed, so each later call raises the event again.
        if (_scene == Phase.Closed && (_timer += Time.Delta) >= SecondsUntilHome)
        {
            OnTitleEnd?.Invoke();
        }
    }

    private static void TitleEnd()
    {
        CameraManager.main.moveCamera(Vector3.Zero);
        // At exactly OPENING_END the player is not moved yet.
        if (SaveStoryTool.Progress > SaveStoryTool.STORY_PROGRESS.OPENING_END)
        {
            PlayerManagerMap.main.MoveTargetTownRoute(RouteManager.main[RouteManager.TownRouteNames.WayShop], notUpdate: false);
        }

        SoundBgm.main.playBgm(SOUND_TYPE_BGM.stageSelect, first: true);
    }

    private void OpenTitle()
    {
        var titleUI = UIManager.getInstance().UI_Open<UI_NewTitle>(UI_TYPE.UI_NEW_TITLE);
        titleUI.OnNextClose(CloseTitle);
    }

    private void CloseTitle()
    {
        TitleEnd();
        (_scene, _timer) = (Phase.Closed, 0);
    }
}
