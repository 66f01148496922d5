namespace Ferrowyn.Game.Core;

/// <summary>The opening's prologue, whose lines rise from behind the sleeping town.</summary>
public sealed class Opening_Prolog(ViewLabels view) : OpeningBase(view)
{
    private const int OBJECT_MSG = 0;
    private const float EndY = 200;
    private const float ScrollSeconds = 37;
    private const float ShownSeconds = 35;

    public override IEnumerable<Wait> TitleMove()
    {
        var text = objects.objs[OBJECT_MSG];
        Tween.MoveTo(text, text.LocalPosition with { Y = EndY }, ScrollSeconds, Ease.Linear);

        // The title takes a second to darken; the prologue then brightens out of the same black.
        Tween.Value(objects.Entity, -1, 1, 2, light => objects.Entity.Opacity = Math.Max(0, light));
        yield return Wait.Seconds(ShownSeconds);

        foreach (var wait in FadeToBlack())
        {
            yield return wait;
        }

        yield return Wait.Seconds(1);
        End();
    }
}
