/*
 * Drives the game by looking at the screen afresh before each move. PlayUntil repeats Act until
 * the goal holds, and Act picks the most pressing thing: the opening, then a dialog, then a button
 * that the game points at, then the open screen in front. Battles, shopping and the choice of
 * quests go to helpers that share one Hands, while simple screens are tapped here. Since no screen
 * is remembered between moves, the bot can begin anywhere.
 */
namespace Ferrowyn.Tools.Play;

/// <summary>Plays as a sensible person does, by taps alone. It can take over at any screen.</summary>
/// <remarks>It watches no video, shares nothing, writes no review and keeps the party that it began with.</remarks>
public sealed class Bot
{
    private readonly TestGame game;
    private readonly IReadOnlyList<CHARA_KIND> party;
    private readonly Hands hands;
    private readonly Fighter fighter;
    private readonly Shopper shopper;
    private readonly QuestPicker quests;

    public Bot(TestGame game, IReadOnlyList<CHARA_KIND> party)
    {
        var eyes = new Eyes(game);
        (this.game, this.party) = (game, party);
        hands = new Hands(game);
        fighter = new Fighter(game, hands);
        shopper = new Shopper(eyes, hands);
        quests = new QuestPicker(game, eyes, hands);
    }

    /// <summary>Plays until the goal is reached, and fails if that takes longer than the limit.</summary>
    public void PlayUntil(Func<bool> goal, TimeSpan limit)
    {
        // The limit is measured on the game's clock, not in real time.
        var deadline = game.Clock.GetUtcNow() + limit;
        while (!goal())
        {
            // The goal is tested first, so a last move that reaches it counts even past the
            // deadline, and a goal that already holds costs no move.
            if (game.Clock.GetUtcNow() > deadline)
            {
                throw new CheckFailedException($"The bot did not get there within {limit}. On screen: {game.Describe()}");
            }

            Act();
        }
    }

    /// <summary>Looks at the screen and makes one move.</summary>
    public void Act()
    {
        // Also true while there is no UIManager, since null differs from the root.
        if (UIManager.Instance?.Entity.Parent != Scene.Root)
        {
            // The opening has no screens, and passes by itself.
            hands.Read();
        }
        else if (game.HasDialog)
        {
            Answer(game.Dialog);
        }
        else if (Eyes.PointedButton is { } pointed)
        {
            hands.Tap(pointed);
        }
        else
        {
            UseFrontScreen();
        }
    }

    /// <summary>
    /// Several screens can be open together, and the highest number wins: with home and battle open
    /// the battle is used, and a result screen on top of both goes before it. Home comes last, so
    /// it is used only when nothing else is open.
    /// </summary>
    private static int Precedence(UIBase screen) => screen switch
    {
        UI_HOME => 0,
        UI_Battle or UI_NewTitle or UI_PrivateHome => 1,
        _ => 2,
    };

    private void UseFrontScreen()
    {
        // MaxBy gives null when no screen is open, which lands in the default case.
        switch (UIManager.Instance.GetUIs().Where(screen => screen.IsOpen).MaxBy(Precedence))
        {
            case UI_LANGUAGE screen:
                hands.Tap(screen, "Langage3");
                break;
            case UI_NewTitle screen:
                hands.Tap(screen, "TitleMsg1");
                break;
            case UI_STORY story:
                // Set anew at each look at a story screen, before the tap below can move it on.
                quests.IsStoryOver = game.Shows(game.Text("StoryChapter9"));
                hands.Read();
                // The next button is tapped until the close button becomes active.
                hands.Tap(story.CloseButton.IsActive ? story.CloseButton : story.NextButton);
                break;
            case UI_PARTY_SELECT screen:
                ChooseParty(screen);
                break;
            case UI_ItemResult screen:
                hands.Read();
                hands.Tap(screen, "ItemResultUI1");
                break;
            case UI_EXP_RESULT screen:
                hands.Read();
                hands.Tap(screen, "ExpResultUI1");
                break;
            case UI_GAMEOVER:
                quests.NoteDefeat();
                hands.Glance();
                break;
            case UI_Battle battle:
                quests.Watch(battle);
                fighter.Fight(battle);
                break;
            case UI_TOPSTAGE_SEL board:
                quests.PickFrom(board);
                break;
            case UI_STAGESEL list:
                hands.Tap(list, "QuestBoardClose");
                break;
            // Home counts as a place to walk from only while its lower bar is active. Otherwise it
            // falls through to the shopper, as do the screens that have no case of their own. This
            // case must stay above that general one.
            case UI_HOME { underUI.IsActive: true } home:
                WalkToNextErrand(home.underUI);
                break;
            case { } screen:
                shopper.Use(screen);
                break;
            default:
                hands.Glance();
                break;
        }
    }

    private void Answer(DialogBase dialog)
    {
        hands.Read();
        // Reading takes a while, in which the dialog may have closed or given way to another, so
        // it is checked again before its button is tapped.
        if (game.HasDialog && game.Dialog == dialog)
        {
            hands.Tap(dialog.DialogButtonType switch
            {
                DIALOG_TYPE.OK => dialog.OkButton,
                DIALOG_TYPE.THREE => dialog.OneButton,
                _ => Agrees(dialog) ? dialog.YesButton : dialog.NoButton,
            });
        }
    }

    /// <summary>
    /// The answer is no unless the question is known here, so a new dialog that the bot must accept
    /// has to be added. The first message is compared by its ending because other text can stand
    /// before it.
    /// </summary>
    private bool Agrees(DialogBase question) =>
        question is NameDialog
        || question.Message.EndsWith(game.Text("stageSelectMsg3"), StringComparison.Ordinal)
        || question.Message == game.Text("stageSelectMsg4")
        || (question.Message == game.Text("Victory11") && quests.WantsAnotherRound());

    private void ChooseParty(UI_PARTY_SELECT screen)
    {
        // Each job's button is found by the name of its enum value, and the party is confirmed
        // only after the last one.
        foreach (var job in party)
        {
            hands.TapNamed(screen, job.ToString());
            hands.Read();
        }

        hands.Tap(screen, "partyUI4");
    }

    private void WalkToNextErrand(UI_HOME_UnderUI bar)
    {
        // Drawing comes first, then a camp that shows a badge, then battle.
        var errand = shopper.WantsToDraw(bar) ? UI_HOME_UnderUI.GACHA
            : bar[UI_HOME_UnderUI.CANP].HasBadge ? UI_HOME_UnderUI.CANP
            : UI_HOME_UnderUI.BATTLE;
        // If the chosen button is disabled or cannot be tapped, battle is tried instead, and
        // failing that the bot only looks.
        if (bar[errand].Button is { Enabled: true } button && TestEngine.CanTap(button))
        {
            hands.Tap(button);
        }
        else if (bar[UI_HOME_UnderUI.BATTLE].Button is { Enabled: true } battle && TestEngine.CanTap(battle))
        {
            hands.Tap(battle);
        }
        else
        {
            hands.Glance();
        }
    }
}
