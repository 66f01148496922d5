namespace Ferrowyn.Tests.Engine;

public sealed class TriggerBoxTests : TestEngine
{
    private readonly TriggerBox target = new() { Size = new Vector2(20), Group = 1 };
    private int contacts;

    public TriggerBoxTests() => Scene.Root.Child(target, 60, 60);

    [Theory]
    [InlineData(45, 1)]
    [InlineData(-45, 0)]
    [InlineData(0, 0)]
    public void A_turned_box_touches_only_what_it_really_covers(float degrees, int expected)
    {
        Sensor(new Vector2(300, 10)).Entity.Rotation = degrees;
        Step(3);
        Assert.Equal(expected, contacts);
    }

    [Fact]
    public void Either_box_being_handed_out_again_makes_a_new_contact()
    {
        var sensor = Sensor(new Vector2(300));
        foreach (var reused in (TriggerBox[])[sensor, target])
        {
            Step(2);
            reused.SetActive(false);
            reused.SetActive(true);
        }

        Step(2);
        Assert.Equal(3, contacts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_that_lives_one_frame_gets_its_contacts_even_when_a_start_or_a_contact_made_it(bool byStart)
    {
        var spark = Sensor(new Vector2(300));
        spark.Entity.Add(new Probe { OnUpdate = () => spark.SetActive(false) });
        spark.SetActive(false);
        if (byStart)
        {
            spark.After(0, () => Scene.Root.Child(new Probe { OnStart = () => spark.SetActive(true) }));
        }
        else
        {
            Scene.Root.Child(new TriggerBox { Size = new Vector2(300), Meets = 1 }).Touched += _ => spark.SetActive(true);
        }

        Step(3);
        Assert.Equal(1, contacts);
    }

    private TriggerBox Sensor(Vector2 size)
    {
        var sensor = Scene.Root.Child(new TriggerBox { Size = size, Meets = 1 });
        sensor.Touched += _ => contacts++;
        return sensor;
    }
}
