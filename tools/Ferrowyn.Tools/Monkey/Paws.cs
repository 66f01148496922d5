/*
 * Turns random draws into input for a running game, and into changes of its clock and window.
 * MonkeyRun calls MoveAtRandom for aimless play, Fight in battle, and Tap for a button that the
 * Guide chose. The trail is written before the input is sent, so a move that raises a fault is
 * already among the last moves. The Random is shared with the run, so one draw more or less
 * changes what follows for a given seed.
 */
using Ferrowyn.Tools.Play;

namespace Ferrowyn.Tools.Monkey;

/// <summary>Everything that the monkey can do to a running game, each move noted in a trail.</summary>
internal sealed class Paws(TestGame game, Random random, Trail trail)
{
    private static readonly string[] Typings = ["a", "Wren", " ", "[ff0000]", "[-]", "\"',\n", "あかつきの鐘", "WWWWWWWWWWWWWWWWWWWWWWWW", "새벽", "{0}%s\\"];
    private static readonly TimeSpan[] ClockJumps = [TimeSpan.FromMinutes(2), TimeSpan.FromHours(1), TimeSpan.FromDays(1), TimeSpan.FromDays(800)];

    public void MoveAtRandom()
    {
        // Each arm's share is its bound less the one before: a draw of 60 fails the first and
        // meets the second, which covers 56 to 61, or 6 in 100.
        Action move = random.Next(100) switch
        {
            < 56 => () => Tap(AnyButton()),
            < 62 => TapTwice,
            < 70 => TapEnemy,
            < 78 => () => Tap(AnyPoint(), "anywhere"),
            < 82 => Drag,
            < 84 => HoldThroughBackKey,
            < 87 => TurnWheel,
            < 90 => Type,
            < 97 => PressBack,
            < 99 => Minimise,
            _ => JumpClock,
        };
        move();
    }

    /// <summary>Scrolls to a button and taps its middle, whatever may cover it.</summary>
    public void Tap(Button? button)
    {
        if (button is not null)
        {
            // Scrolling moves the button, so its bounds may be read only after this.
            button.Entity.GetInParents<ScrollView>()?.Reveal(button);
            Tap(button.CanvasBounds.Centre, $"{button.Entity} \"{string.Join(' ', TestEngine.TextsOn(button))}\"");
        }
    }

    public void TapEnemy()
    {
        if (game.All<EnemyMove>() is { Count: > 0 } enemies)
        {
            Tap(Camera.ToCanvas(OneOf(enemies).Position), "an enemy");
        }
    }

    /// <summary>Taps an enemy, or a special that is ready.</summary>
    public void Fight()
    {
        // One time in three it looks for a special; without a ready mark it falls back to an
        // enemy.
        if (random.Next(3) == 0 && Eyes.Named("ReadyMark", UI_Battle.main).FirstOrDefault() is { } mark)
        {
            Tap(mark.Position.XY, "a special");
        }
        else
        {
            TapEnemy();
        }
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Canvas coordinates have their origin in the middle, so each axis runs from minus half to
    /// plus half its size.
    /// </summary>
    private Vector2 AnyPoint() => new((random.NextSingle() - 0.5f) * Canvas.Width, (random.NextSingle() - 0.5f) * Canvas.Height);

    private Button? AnyButton()
    {
        var buttons = game.All<Button>().ToArray();
        // The shuffle makes the first tappable button a fair pick among the tappable ones; null
        // means there is none.
        random.Shuffle(buttons);
        return Array.Find(buttons, TestEngine.CanTap);
    }

    private void Tap(Vector2 point, string what)
    {
        trail.Note($"tap {what} at {point:0}");
        game.Tap(point);
    }

    private void TapTwice()
    {
        var point = AnyButton()?.CanvasBounds.Centre ?? AnyPoint();
        Tap(point, $"{Widget.At(point)?.Entity}");
        // After 0 to 7 frames the same point is tapped again, even if another widget lies there by
        // then.
        game.Step(random.Next(8));
        Tap(point, $"again, now {Widget.At(point)?.Entity}");
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        trail.Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to, random.Next(1, 20));
    }

    private void HoldThroughBackKey()
    {
        var point = AnyButton()?.CanvasBounds.Centre ?? AnyPoint();
        trail.Note($"hold {Widget.At(point)?.Entity}");
        game.Send(new InputEvent(InputKind.PointerDown, point));
        PressBack();
        // The press outlasts the back key by 0 to 89 frames, so the release may meet a different
        // screen.
        game.Step(random.Next(90));
        trail.Note("let go");
        game.Send(new InputEvent(InputKind.PointerUp, point));
    }

    private void TurnWheel()
    {
        trail.Note("turn the wheel");
        game.Send(new InputEvent(InputKind.Wheel, AnyPoint(), random.Next(-20, 21)));
    }

    private void Type()
    {
        // Text is listed twice and so comes up in two draws out of five, the other kinds in one
        // each.
        var input = new InputEvent(OneOf([InputKind.Text, InputKind.Text, InputKind.Composition, InputKind.Backspace, InputKind.Enter]), Text: OneOf(Typings));
        trail.Note($"type {input.Kind} {input.Text}");
        game.Send(input);
    }

    private void PressBack()
    {
        trail.Note("press back");
        game.PressBack();
    }

    private void Minimise()
    {
        trail.Note("minimise");
        game.Minimise();
        // Half the time the clock moves while the game is minimised, before its next frame.
        if (random.Next(2) == 0)
        {
            JumpClock();
        }

        game.Step();
        game.Restore();
    }

    private void JumpClock()
    {
        // The chosen jump is an upper limit, and one in three goes backwards: an hour with a
        // factor of 0.5 becomes 30 minutes either way.
        var jump = OneOf(ClockJumps) * random.NextDouble() * (random.Next(3) == 0 ? -1 : 1);
        trail.Note($"move the clock by {jump}");
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
    }
}
