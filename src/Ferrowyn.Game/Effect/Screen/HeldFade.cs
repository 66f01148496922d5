namespace Ferrowyn.Game.Effect;

/// <summary>The tint that a special lays over the field for as long as it rages.</summary>
public sealed class HeldFade
{
    private Flash? flash;
    private int run;

    public void Begin(int color)
    {
        flash = Flash.Show(color, Flash.FLASH_TYPE.Fade);
        run = flash.Run;
    }

    /// <summary>Lifts the tint, unless its flash has been handed to someone else meanwhile.</summary>
    public void End()
    {
        if (flash.IsAlive() && flash.Run == run)
        {
            flash.InitEffect();
        }

        flash = null;
    }
}
