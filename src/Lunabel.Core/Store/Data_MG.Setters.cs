using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

// A setter changes one value. It never refuses, saves or refreshes stats: callers do that. It counts a change (but for health
// and shield, which no stat is derived from), as a stat kept between changes may read the value.
public sealed partial class Data_MG
{
    /// <summary>Raised with the name of a key or mode word that changed nothing because no setter knows it.</summary>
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
        {
            key.Plus(this, amount);
            NoteChange();
        }
    }

    public void Change(NumberKey key, BigNumber amount)
    {
        key.Change(this, amount);
        NoteChange();
    }

    public void Change(TextKey key, string text) => key.In(this) = text;

    // The setters below take names that arrive as text; a name that no setter knows is told to UnknownKey. The game itself knows
    // its keys and calls Plus or Change, so nothing in it calls these.
    public void Hack_ItemPlus(string? type, double val, string? sumType) => SetByName(Setter.Item, type, val, sumType);

    public void Hack_BigItemPlus(string? type, BigNumber val, string? sumType) => SetByName(Setter.BigItem, type, val, sumType);

    public void Hack_QuestPlus(string? type, double val, string? sumType) => SetByName(Setter.Quest, type, val, sumType);

    public void Hack_ShopPlus(string? type, double val, string? sumType) => SetByName(Setter.Shop, type, val, sumType);

    public void Hack_PassPlus(string? type, double val, string? sumType) => SetByName(Setter.Pass, type, val, sumType);

    public void Hack_StringPlus(string? type, string val, string? sumType)
    {
        if (Key.Find(type) is TextKey { Setter: Setter.String } key && sumType == nameof(Change))
            Change(key, val);
        else
            UnknownKey?.Invoke($"{type} {sumType}");
    }

    /// <summary>Where the key of a family's member points: for a number outside the family, at a value that nothing keeps.</summary>
    internal ref T Member<T>(Numbered<T> family, int number, string name)
    {
        if (family.Has(number))
            return ref family[number];
        UnknownKey?.Invoke(name);
        return ref new Numbered<T>(1)[1];
    }

    private void SetByName(Setter setter, string? name, BigNumber amount, string? mode)
    {
        if (Key.Find(name) is not NumberKey key || key.Setter != setter || mode is not (nameof(Plus) or nameof(Change)))
            UnknownKey?.Invoke($"{name} {mode}");
        else if (mode == nameof(Plus))
            Plus(key, amount);
        else
            Change(key, amount);
    }
}
