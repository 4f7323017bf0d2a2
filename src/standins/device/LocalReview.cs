namespace Vexlor.Standins;

/// <summary>There is no store to leave a review in, and the form says so.</summary>
public sealed class LocalReview : IStoreReview
{
    public bool Fails { get; set; }

    public Task<string?> RequestReviewFlowAsync() => Task.FromResult(Fails ? null : "local");

    public async Task<bool> LaunchReviewFlowAsync(string ticket)
    {
        if (!Fails)
            await Notice.Show("Standin_review", "rank/0", "Standin_review_text");
        return !Fails;
    }
}
