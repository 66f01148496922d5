namespace Ferrowyn.Game.Ui;

/// <summary>A counter drawn from digit pictures, right-aligned on its entity.</summary>
public sealed class number : Component
{
    private readonly DigitRow numList;
    private long oldNum = -1;

    public number()
    {
        numList = Entity.Child(new DigitRow("num_", length: 20, pitch: 25));
        Show(0);
    }

    /// <summary>Shows a number, a negative one as 0, and returns whether it differs from the last.</summary>
    public bool Show(long value)
    {
        if (value == oldNum)
        {
            return false;
        }

        oldNum = value;
        numList.Show(Math.Max(0, value));
        return true;
    }
}
