namespace Ferrowyn.Game.Ui;

/// <summary>The seven figures of the party selection, each on its button, and their runs to and from the party's slots.</summary>
public sealed class PartySelectButtonsManager : Component
{
    private const int Columns = 4;
    private const float RunSpeed = 2000;

    /// <summary>Small enough for the front row to stand clear of the name plates behind it.</summary>
    private const float FigureScale = 2.6f;

    private static readonly Vector3[] _firstPointList =
        [.. CharacterTemplates.Kinds.Select(kind => new Vector3((int)kind % Columns * 600 - 900, 200 - (int)kind / Columns * 600, 0))];

    private readonly UICharacterAnimationMaker _uiCharacterAnimationMaker;

    public PartySelectButtonsManager() => _uiCharacterAnimationMaker = Entity.Child(new UICharacterAnimationMaker(figureScale: FigureScale));

    public event Action<CHARA_KIND>? OnCharaSelect;

    public void FirstSetting()
    {
        _uiCharacterAnimationMaker.MakeCharacterData(CHARA_KIND.NONE);
        foreach (var kind in CharacterTemplates.Kinds)
        {
            var (row, column) = Math.DivRem((int)kind, Columns);
            var button = Entity.Child(new Button(136, 152), column * 140 - 210, 65 - row * 155);
            button.Entity.Name = kind.ToString();
            button.OnSelect(() => OnCharaSelect?.Invoke(kind));

            // The name plate lies under the figure's feet.
            var plateY = _firstPointList[(int)kind].Y * UICharacterAnimationMaker.CameraScale - button.Entity.Y - 30;
            var plate = Theme.Panel(button.Entity, 128, 26, 0, plateY, PanelStyle.Dark);
            Theme.LightText(plate.Entity, SkillStatusFixingManager.main.getSkillData(kind).player_name, 0, 0, 122, 19);
        }
    }

    /// <summary>Puts every figure back on its button.</summary>
    public void SettingClear()
    {
        foreach (var kind in CharacterTemplates.Kinds)
        {
            var figure = _uiCharacterAnimationMaker[kind];
            Tween.Stop(figure.Entity);
            figure.ChangeAnimeation(animeBase.AnimeType.wait);
            figure.LocalPosition = _firstPointList[(int)kind];
            figure.Entity.Order = OrderAt(figure.LocalPosition);
        }
    }

    public void GoPartyPosition(CHARA_KIND kind, int slot) => GoTargetMove(new Vector3(850 * slot - 850, -1300, 0), kind, isWait: false);

    public void ReturnCharacter(CHARA_KIND kind) => GoTargetMove(_firstPointList[(int)kind], kind, isWait: true);

    // Whoever stands lower on the screen is drawn in front.
    private static int OrderAt(Vector3 point) => (int)-point.Y;

    private void GoTargetMove(Vector3 target, CHARA_KIND kind, bool isWait)
    {
        var figure = _uiCharacterAnimationMaker[kind];
        figure.ChangeAnimeation(animeBase.AnimeType.dash);
        figure.Entity.Order = OrderAt(target);
        Tween.MoveTo(figure.Entity, target, Vector2.Distance(target.XY, figure.LocalPosition.XY) / RunSpeed, Ease.Linear)
            .Then(isWait ? CompleteHandlerWait : CompleteHandler);

        void CompleteHandlerWait() => figure.ChangeAnimeation(animeBase.AnimeType.wait);

        void CompleteHandler() => figure.ChangeAnimeation(animeBase.AnimeType.victory_loop);
    }
}
