namespace TarnTemplate.Utils.Others;

/// <summary>Keeps the log switched on in every build that holds one.</summary>
public sealed class DontLogIfProd : Component
{
    protected override void OnCreate() => Log.InfoEnabled = true;
}
