namespace Vexlor.Game.Services;

/// <summary>The store's own review form.</summary>
public interface IStoreReview
{
    /// <summary>Gives a ticket that is good for one launch, or none on an error.</summary>
    Task<string?> RequestReviewFlowAsync();

    /// <summary>Gives whether the form could be shown.</summary>
    Task<bool> LaunchReviewFlowAsync(string ticket);
}
