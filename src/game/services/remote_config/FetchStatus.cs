/*
 * The outcome of the latest fetch; only Success lets fetched values be applied.
 */
namespace Vexlor.Game.Services;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
}
