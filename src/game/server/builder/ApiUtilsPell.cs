namespace Vexlor.API;

/// <summary>Requests that run as routines, with no dialog and no compression.</summary>
public static class ApiUtilsPell
{
    public static Request<T, TError> Requests<T, TError>() => new();

    public static RequestImage RequestImage(string url) => new(url);
}
