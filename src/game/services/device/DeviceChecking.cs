namespace Vexlor.Game.Services;

// TODO: declared only
public class DeviceChecking
{
    public static bool isRamBig = true;
}
