namespace Vexlor.Engine.Net;

public enum HttpResultKind
{
    /// <summary>A reply with a status below 400.</summary>
    Success,

    /// <summary>No reply, or none in time.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or above.</summary>
    ProtocolError,

    /// <summary>A reply whose body could not be read.</summary>
    DataProcessingError,
}
