namespace Ferrowyn.Game.Core;

/// <summary>The opening's title card, which drifts away into the night.</summary>
public sealed class Opening_Title(ViewLabels view) : OpeningBase(view)
{
    private const int OBJECT_MAIN = 0;
    private const float FarDepth = 100;
    private const float DriftSeconds = 10;
    private const float ShownSeconds = 8;

    /// <summary>The camera has no perspective, so the card shrinks as if it were seen from this far away.</summary>
    private const float ViewingDistance = 400;

    public override IEnumerable<Wait> TitleMove()
    {
        var card = objects.objs[OBJECT_MAIN];
        Tween.Value(card, card.Z, FarDepth, DriftSeconds, depth =>
        {
            card.Z = depth;
            card.SetScale(ViewingDistance / (ViewingDistance + depth));
        });
        yield return Wait.Seconds(ShownSeconds);

        End();
        foreach (var wait in FadeToBlack())
        {
            yield return wait;
        }

        objects.SetActive(false);
    }
}
