namespace Lunabel.Core.Records;

/// <summary>How a record's step ended. Only <see cref="Done"/> changes anything.</summary>
public enum StepResult
{
    Done,
    Max,
    NoSpareCopy,

    /// <summary>The record has not reached the level that the step needs.</summary>
    NotReady,

    /// <summary>The step's cost says which currency is short.</summary>
    CannotPay,
}
