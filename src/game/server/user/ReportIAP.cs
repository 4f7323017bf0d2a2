namespace Vexlor.API;

/// <summary>A purchase that went wrong.</summary>
public class ReportIAP
{
    public string jsonData = "";
    public string errorMessage = "";
}
