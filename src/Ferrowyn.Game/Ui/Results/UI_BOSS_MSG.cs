/*
 * Slides the boss warning across a flashing band, then closes by itself. OpenMove resets the
 * positions and starts both the motion and the timer that ends it.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The warning that crosses the screen as a boss stage begins.</summary>
public sealed class UI_BOSS_MSG : UIBase
{
    private const float CrossingSeconds = 2.5f;
    private const float Offstage = 1200;

    private readonly Entity band;
    private readonly Entity msgObj;

    public UI_BOSS_MSG()
    {
        band = Entity.Child(new Sprite("warning_band")).Entity;
        band.Add(new FlashIcon { flashFirst = true });
        var words = Theme.LightText(Entity, Messages.Get("BossMsg1"), 0, 0, width: 470, size: 64);
        msgObj = words.Entity;
        // Half the text's width plus 64, so the signs flank the words in any language: text 400
        // wide puts them at ±264.
        var signX = (words.Bounds.Width / 2) + 64;
        msgObj.Child(new Sprite("warning_sign"), -signX);
        msgObj.Child(new Sprite("warning_sign"), signX);
    }

    public override void OpenMove()
    {
        base.OpenMove();
        SoundManager.main.Play(SOUND_TYPE.warning);
        // Starts the band with no height, so that the tween unfolds it.
        band.LocalScale = new Vector3(1, 0, 1);
        Tween.ScaleTo(band, 1, 0.25f, Ease.OutBack);
        msgObj.X = Offstage;
        Tween.MoveTo(msgObj, new Vector3(-Offstage, 0, 0), CrossingSeconds, Ease.Linear);
        // Drops a timer left from an earlier opening, which would close this one too soon.
        StopRoutines();
        StartRoutine(EndInTime());
    }

    private IEnumerable<Wait> EndInTime()
    {
        yield return Wait.Seconds(CrossingSeconds);
        end();
    }

    private void end()
    {
        Tween.Stop(msgObj);
        SoundManager.main.allStop();
        Close();
    }
}
