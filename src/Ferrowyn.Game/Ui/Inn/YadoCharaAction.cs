using static Ferrowyn.Game.Battle.animeBase;

namespace Ferrowyn.Game.Ui;

/// <summary>Invisible buttons over the inn's three figures, which make them strike a random pose.</summary>
public sealed class YadoCharaAction : Component
{
    private static readonly AnimeType[] Poses = [AnimeType.wait, AnimeType.victory, AnimeType.victory_loop, AnimeType.walk];

    private readonly UICharacterAnimationMaker _uiCharacterAnimationMaker;

    public YadoCharaAction(UICharacterAnimationMaker figures, float spacing)
    {
        _uiCharacterAnimationMaker = figures;
        foreach (var slot in Enumerable.Range(0, GameConst.PARTY_PLAYER_MAX))
        {
            Entity.Child(new Button(180, 210) { OnClick = () => SelectAction(slot) }, (slot - 1) * spacing);
        }
    }

    public void SelectAction(int slot)
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        _uiCharacterAnimationMaker[SaveLoad.Get_Party_List(slot)].ChangeAnimeation(Poses[Rng.Int(0, Poses.Length)], animeGo: true);
    }
}
