/*
 * Builds the same privacy dialog for two uses that differ in what the buttons do. Statement makes
 * the dialog and hands out its three buttons without click handlers of its own, and the callers
 * attach them. On the first launch the loading screen wires two of the three; from the settings
 * all are wired here.
 */
namespace RoomNine.Content;

/// <summary>The privacy statement: asked on the first launch, and open to review from the settings.</summary>
internal static class PrivacyScreen
{
    private const float TextWidth = 900;

    public static Dialog ForFirstLaunch(WebLinks links, out Button policy, out Button accept)
    {
        // Only decline is wired here. The other two go out to LoadingScreen.Build, which ties them
        // to its SplashManager.
        Dialog dialog = Statement("Consent", links, out policy, out accept, out Button decline);
        decline.Clicked += () => UiManager.instance.OnCancalPrivacyPolicy();
        return dialog;
    }

    public static PrivacyPanel ForSettings(WebLinks links)
    {
        Dialog dialog = Statement("Privacy", links, out Button policy, out Button accept, out Button decline);
        PrivacyPanel panel = dialog.Add(new PrivacyPanel());
        policy.Clicked += () => UiManager.instance.settingsHandler.OnCLickPrivacyPolicy();
        // Escape counts as agreeing in this version, so leaving the review by key takes the same
        // path as the accept button. The first-launch dialog gets no such key.
        accept.WithKey(Key.Escape).Clicked += panel.OnAgree;
        decline.Clicked += panel.OnClosePrivacy;
        return panel;
    }

    private static Dialog Statement(
        string name, WebLinks links, out Button policy, out Button accept, out Button decline)
    {
        // The out buttons must be set before the dialog's body is put together, as the layout
        // below places the same objects.
        policy = LinkButton.Build("Policy", "Privacy_Policy", Icons.Globe, links.PrivacyPolicy, 560);
        accept = Controls.Button("Accept", "Privacy_Accept", Theme.Green, 380, icon: Icons.Check);
        decline = Controls.Button("Decline", "Privacy_Decline", Theme.Red, 300);
        Label body = Ui.Text("Privacy_Body").Sized(730, 250).Aligned(Align.Left).At(Anchor.TopRight, -10);
        body.Font = Font.SemiBold;

        var dialog = new Dialog(name, "Privacy_Title", 1020, 720);
        dialog.Body.With(
            Ui.Icon(Icons.Shield, 160).Tinted(Theme.Blue).At(Anchor.TopLeft, 20, -45).With(Ui.Icon(Icons.Check, 70)),
            body,
            policy.At(Anchor.Top, 0, -270),
            Ui.Text("Privacy_Warning", Theme.SmallSize, Theme.ErrorText).Sized(TextWidth, 40).At(Anchor.Bottom, 0, 120),
            Ui.Row(Theme.Margin, decline, accept).At(Anchor.Bottom, 0, 8));
        return dialog;
    }
}
