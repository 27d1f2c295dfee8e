namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>The text of the message box, in which errors, notices and questions appear.</summary>
    public string ReadMessage() => Read("Popup_Error/String_CmnWindowContent");

    public void AcceptMessage() => TapAndWait("Popup_Error/Button_CmnOk");

    public void CancelMessage() => TapAndWait("Popup_Error/Button_CmnCancel");

    /// <summary>Makes the next request to a path fail, by default for want of a connection, and expects its error line.</summary>
    public void Spoil(string path, Fault? fault = null)
    {
        Log.ExpectError($"\nUrl:{path}\n");
        Device.Network.FailNext(path, fault ?? Fault.Refuse);
    }
}
