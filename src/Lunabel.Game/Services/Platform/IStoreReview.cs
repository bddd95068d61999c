namespace Lunabel.Game.Services.Platform;

/// <summary>The store's own review dialog.</summary>
public interface IStoreReview
{
    /// <summary>True once the dialog has run to its end.</summary>
    Task<bool> Launch();
}
