/*
 * Builds the sign-in dialog and hands its inputs, hint label and button row to the form's fields,
 * which Ask and Send rely on. Enter moves from the name to the password, and from the password it
 * submits a sign-in, just as the confirm button does.
 */
namespace Vexlor.Standins;

partial class SignInForm
{
    const float HintHeight = 100;
    const int NameLimit = 20;
    const int PasswordLimit = 128;

    /// <summary>
    /// The name field's handler is a lambda because form.passwordInput is not assigned until the
    /// next field is built; it is looked up when Enter is pressed.
    /// </summary>
    public static readonly Template<SignInForm> Template = new(form =>
        Dialogs.InFront(
            nameof(SignInForm),
            Kit.Modal(
                Kit.Text("SignIn_Title", TextStyle.Title),
                form.OnClick_Close,
                Kit.Row(
                    Kit.Icon("menu/account", Theme.LargeIcon),
                    Kit.Text("SignIn_Local").Left().Grow()
                ),
                form.nameInput = Field(
                    "SignIn_Name",
                    NameLimit,
                    masked: false,
                    () => form.passwordInput.Focus()
                ),
                form.passwordInput = Field(
                    "SignIn_Password",
                    PasswordLimit,
                    masked: true,
                    form.OnClick_SignIn
                ),
                form.hintTxt = Kit.Label(TextStyle.Body).Height(HintHeight),
                form.buttons = Kit.Row(
                    Kit.Button(Tone.Info, "SignIn_Create", form.OnClick_Create).Grow(),
                    Kit.Button(Tone.Confirm, "SignIn_Submit", form.OnClick_SignIn).Grow()
                )
            )
        )
    );

    /// <summary>
    /// The key serves twice: SignIn_Name is passed to the kit and, with the suffix, names the
    /// element SignIn_Name_Field.
    /// </summary>
    static TextInput Field(string key, int limit, bool masked, Action onEnter)
    {
        var field = Kit.TextField(key).Named($"{key}_Field");
        (field.CharacterLimit, field.IsMasked) = (limit, masked);
        field.Label.Left();
        field.Placeholder!.Left();
        field.Submitted += _ => onEnter();
        return field;
    }
}
