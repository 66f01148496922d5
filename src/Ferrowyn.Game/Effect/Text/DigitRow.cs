namespace Ferrowyn.Game.Effect;

/// <summary>A whole number drawn from digit pictures, with its ones digit on the entity and the others to the left.</summary>
public sealed class DigitRow : Component
{
    private readonly Picture?[] pictures = new Picture?[10];
    private readonly Sprite[] places;

    /// <param name="picturePrefix">The name of the pictures, without the digit.</param>
    /// <param name="length">How many digits there is room for.</param>
    /// <param name="pitch">The distance from one digit to the next.</param>
    public DigitRow(string picturePrefix, int length, float pitch)
    {
        for (var digit = 0; digit < pictures.Length; digit++)
        {
            pictures[digit] = Assets.Picture(picturePrefix + digit);
        }

        places = new Sprite[length];
        for (var place = 0; place < length; place++)
        {
            places[place] = Entity.Child(new Sprite(), -pitch * place);
            places[place].Entity.Name = "1" + new string('0', place);
        }
    }

    /// <summary>Shows a number that is not negative, and returns how many digits it has.</summary>
    public int Show(long value)
    {
        var count = 0;
        foreach (var place in places)
        {
            place.SetActive(count == 0 || value > 0);
            if (place.Entity.ActiveSelf && pictures[value % 10] is { } picture)
            {
                place.Show(picture);
                value /= 10;
                count++;
            }
        }

        return count;
    }
}
