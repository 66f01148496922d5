/*
 * Keeps the latest 20 moves as text, oldest first, and drops the oldest when a twenty-first
 * arrives, so that ToString gives one line per move.
 */
namespace Ferrowyn.Tools.Monkey;

/// <summary>The monkey's latest moves, for the report of a fault.</summary>
internal sealed class Trail
{
    private const int Length = 20;

    private readonly Queue<string> moves = [];

    public void Note(string move)
    {
        var state = Scene.Name == GameScene.Name ? GameManager.main.getScene().ToString() : Scene.Name;
        // Line breaks inside a move become spaces, or one move would spread over several lines.
        moves.Enqueue($"  frame {Time.Frame}, {state}: {move.ReplaceLineEndings(" ")}");
        if (moves.Count > Length)
        {
            moves.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', moves);
}
