using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

// A setter changes one value. It never refuses, saves or refreshes stats: callers do that.
public sealed partial class Data_MG
{
    /// <summary>Raised with the name of a family's member that lies outside its family, whose change therefore reaches no value.</summary>
    public event Action<string>? UnknownKey;

    public int this[IntKey key] => key.In(this);

    public double this[DoubleKey key] => key.In(this);

    public float this[FloatKey key] => key.In(this);

    public string this[TextKey key] => key.In(this);

    public BigNumber this[NumberKey key] => key.Read(this);

    /// <summary>Adds the amount, converted to the value's type first. A negative amount spends, also below zero.</summary>
    public void Plus(NumberKey key, BigNumber amount)
    {
        if (key == Key.Chr_HP)
            Vitals.AddHealth(this, amount);
        else if (key == Key.Chr_Shield)
            Vitals.AddShield(this, amount);
        else
            key.Plus(this, amount);
    }

    public void Change(NumberKey key, BigNumber amount) => key.Change(this, amount);

    public void Change(TextKey key, string text) => key.In(this) = text;

    /// <summary>Where the key of a family's member points: for a number outside the family, at a value that nothing keeps.</summary>
    internal ref T Member<T>(Numbered<T> family, int number, string name)
    {
        if (family.Has(number))
            return ref family[number];
        UnknownKey?.Invoke(name);
        return ref new Numbered<T>(1)[1];
    }
}
