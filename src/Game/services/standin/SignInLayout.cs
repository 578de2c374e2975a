/*
 * Builds the sign-in popup and routes both the field's own submit and the button to the dialog's
 * Submit; the dialog keeps both controls because its update enables the button from the field's
 * text.
 */
namespace PellamGame;

/// <summary>The dialog of the sign-in stand-in.</summary>
public static class SignInLayout
{
    const float FieldWidth = 720;

    public static SignInDialog Build() => Popup.Create<SignInDialog>("sign_in", dialog => Column(26,
        Icon("profile", 190),
        Texts.Paragraph("sign_in_note", FieldWidth),
        Texts.Heading("account_name", FieldWidth),
        dialog.nameField = Widgets.Field(FieldWidth).Named("AccountName").Set(field => field.Submitted = dialog.Submit),
        dialog.btnSignIn = Buttons.Confirm("sign_in", dialog.Submit, 420).Named("SignIn")), 880);
}
