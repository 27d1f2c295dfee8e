using Game.Scene.Title;

namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>Taps the title's start button, consents if asked to, and waits for the screen that follows.</summary>
    public void PassTitle()
    {
        WaitForScreen<TitleSceneController>();
        TapAndWait("Button_Start");
        if (Sees("Popup_PrivacyPolicy"))
        {
            Tap("Toggle_Toggle1");
            Tap("Toggle_Toggle2");
            TapAndWait("Popup_PrivacyPolicy/Button_CmnOk");
        }
    }

    /// <summary>Has a code issued from the open transfer menu, and reads it off the screen.</summary>
    public (string Code, string Number) IssueTransferCode()
    {
        TapAndWait("Button_GetTransferCode");
        return (Read("String_TransferCode").Split('：')[1], Read("String_Password").Split('：')[1]);
    }

    /// <summary>Fills in the open form for a code, and sends it.</summary>
    public void EnterTransferCode(string code, string number)
    {
        Type("Input_TransferCode", code);
        Type("Input_Password", number);
        TapAndWait("Popup_SetDataTransferCode/Button_CmnOk");
    }
}
