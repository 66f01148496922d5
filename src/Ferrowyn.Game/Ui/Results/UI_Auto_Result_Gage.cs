namespace Ferrowyn.Game.Ui;

/// <summary>The shrinking bar that answers a result step during auto battle, unless the player touches the screen first.</summary>
public sealed class UI_Auto_Result_Gage : UIBase
{
    private readonly Sprite GageObject;
    private float _max_Timer = 1;
    private float _now_Timer = 1;

    public UI_Auto_Result_Gage()
    {
        // It has to be seen beside the dialog that it is about to answer.
        Entity.Layer = DrawLayer.Overlay;
        var plate = Theme.Panel(Entity, 560, 104, 0, -470, PanelStyle.Wood).Entity;
        Theme.LightText(plate, Messages.Get("Victory19"), 0, 19, 500, 24);
        GageObject = Theme.Gauge(plate, 490, 26, 0, -19, GaugeStyle.Gold);
    }

    /// <summary>Runs once when the time is up.</summary>
    public Action? OnGageTimeEnd { get; set; }

    public void SettingAutoGage(float seconds)
    {
        _max_Timer = _now_Timer = seconds;
        GageObject.Fill = 1;
    }

    public override void Move()
    {
        _now_Timer -= Time.Delta;
        GageObject.Fill = _now_Timer / _max_Timer;
        if (_now_Timer <= 0)
        {
            Close();
            OnGageTimeEnd?.Invoke();
        }
        else if (Library.IsTouch())
        {
            Close();
        }
    }
}
