/*
 * Lays one unseen button over each party slot and lets a tap animate the figure there. The
 * constructor only places the buttons, and Start ties each to its slot number.
 */
using static Ferrowyn.Game.Battle.animeBase;

namespace Ferrowyn.Game.Ui;

/// <summary>Invisible buttons over the inn's three figures, which make them strike a random pose.</summary>
public sealed class YadoCharaAction : Component
{
    private static readonly AnimeType[] Poses = [AnimeType.wait, AnimeType.victory, AnimeType.victory_loop, AnimeType.walk];

    private readonly UICharacterAnimationMaker _uiCharacterAnimationMaker;
    private readonly Button charaButton1;
    private readonly Button charaButton2;
    private readonly Button charaButton3;

    public YadoCharaAction(UICharacterAnimationMaker figures, float spacing)
    {
        _uiCharacterAnimationMaker = figures;
        charaButton1 = FigureButton(-spacing);
        charaButton2 = FigureButton(0);
        charaButton3 = FigureButton(spacing);
    }

    protected override void Start()
    {
        charaButton1.OnSelect(() => SelectAction(0));
        charaButton2.OnSelect(() => SelectAction(1));
        charaButton3.OnSelect(() => SelectAction(2));
    }

    private Button FigureButton(float x) => Entity.Child(new Button(180, 210), x);

    /// <summary>
    /// The job is looked up at the tap, so a changed party needs no new buttons. An empty slot
    /// yields NONE, fails the pattern and does nothing; otherwise the pose is drawn afresh, and the
    /// same one may come twice running.
    /// </summary>
    private void SelectAction(int slot)
    {
        if (SaveLoad.Get_Party_List(slot) is not CHARA_KIND.NONE and var kind)
        {
            _uiCharacterAnimationMaker[kind].ChangeAnimeation(Poses[Rng.Int(0, Poses.Length)], animeGo: true);
        }
    }
}
