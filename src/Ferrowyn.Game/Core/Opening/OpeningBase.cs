namespace Ferrowyn.Game.Core;

/// <summary>One half of the opening: something that moves, and a black sheet that ends it.</summary>
public abstract class OpeningBase(ViewLabels view)
{
    protected const int OBJECT_FADE = 1;

    public event Action? OnEnd;

    protected ViewLabels objects { get; } = view;

    public abstract IEnumerable<Wait> TitleMove();

    protected void End() => OnEnd?.Invoke();

    /// <summary>Darkens for one second.</summary>
    protected IEnumerable<Wait> FadeToBlack()
    {
        var sheet = objects.objs[OBJECT_FADE].Get<Sprite>()!;
        for (var opacity = 0f; opacity < 1; opacity += Time.Delta)
        {
            sheet.Alpha = opacity;
            yield return Wait.NextFrame;
        }

        sheet.Alpha = 1;
    }
}
