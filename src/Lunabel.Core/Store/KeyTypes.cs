/*
 * Reads and changes one field of a store through a key, whatever the field's type. A key holds a
 * delegate that returns a reference to the field, so one delegate serves reading, adding and
 * replacing, and the store is handed in with each call. Number keys take amounts as BigNumber and
 * convert them to the field's type on writing. These writes touch the field alone and do not call
 * NoteChange, on which kept figures depend.
 */
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

public delegate ref T StoreField<T>(Data_MG data);

/// <summary>A key of any number type: what a table of quests, prices or rewards holds.</summary>
public abstract class NumberKey(string name, Setter setter) : Key(name, setter)
{
    /// <summary>
    /// Read only by Convert, so it matters to double and float keys: with it, 2.9 adds 2. Int keys
    /// drop the fraction regardless, and big keys take the amount unchanged.
    /// </summary>
    internal bool WholeAmount { get; init; }

    internal abstract BigNumber Read(Data_MG data);

    internal abstract void Plus(Data_MG data, BigNumber amount);

    internal abstract void Change(Data_MG data, BigNumber amount);

    /// <summary>The cast to int drops the fraction, stops at the ends of the range and turns NaN into 0.</summary>
    private protected double Convert(BigNumber amount) => WholeAmount ? (int)amount.ToDouble() : amount.ToDouble();
}

public abstract class NumberKey<T>(string name, Setter setter, StoreField<T> field) : NumberKey(name, setter)
{
    /// <summary>The field itself, without the setters' rules.</summary>
    public ref T In(Data_MG data) => ref field(data);
}

public sealed class IntKey(string name, Setter setter, StoreField<int> field) : NumberKey<int>(name, setter, field)
{
    internal override BigNumber Read(Data_MG data) => In(data);

    internal override void Plus(Data_MG data, BigNumber amount)
    {
        ref int value = ref In(data);
        // Summed as long so that it cannot wrap, then held within the int range: 2,147,483,600
        // plus 100 gives 2,147,483,647.
        value = int.CreateSaturating((long)value + (int)amount.ToDouble());
    }

    internal override void Change(Data_MG data, BigNumber amount) => In(data) = (int)amount.ToDouble();
}

public sealed class DoubleKey(string name, Setter setter, StoreField<double> field) : NumberKey<double>(name, setter, field)
{
    internal override BigNumber Read(Data_MG data) => In(data);

    internal override void Plus(Data_MG data, BigNumber amount) => In(data) += Convert(amount);

    internal override void Change(Data_MG data, BigNumber amount) => In(data) = Convert(amount);
}

public sealed class FloatKey(string name, Setter setter, StoreField<float> field) : NumberKey<float>(name, setter, field)
{
    internal override BigNumber Read(Data_MG data) => In(data);

    internal override void Plus(Data_MG data, BigNumber amount) => In(data) += (float)Convert(amount);

    internal override void Change(Data_MG data, BigNumber amount) => In(data) = (float)Convert(amount);
}

public sealed class BigKey(string name, Setter setter, StoreField<BigNumber> field) : NumberKey<BigNumber>(name, setter, field)
{
    internal override BigNumber Read(Data_MG data) => In(data);

    internal override void Plus(Data_MG data, BigNumber amount) => In(data) += amount;

    internal override void Change(Data_MG data, BigNumber amount) => In(data) = amount;
}

/// <summary>
/// Not a NumberKey, so it cannot stand where a table takes a key of any number type.
/// </summary>
public sealed class TextKey(string name, Setter setter, StoreField<string> field) : Key(name, setter)
{
    public ref string In(Data_MG data) => ref field(data);
}
