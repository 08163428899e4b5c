namespace RoomNine.Game;

/// <summary>The words of the dealing panel: a customer's lines, the replies, and the supplier's typed chats.</summary>
public sealed class ChattingHandler : Component
{
    private const int ChatSets = 3;
    private const int IntroLines = 4;
    private const int DeadDropLines = 3;
    private const float ChatDelay = 0.75f;
    private const float QuillDelay = 0.025f;
    private const float ClosingDelay = 0.5f;

    /// <summary>
    /// An ordinary reader's pace, the usual one for subtitles. It is counted in letters rather than words, because
    /// words are much longer in some of the languages than in others. The typing is faster, so the reader follows it.
    /// </summary>
    private const float ReadingLettersPerSecond = 15;

    public required MsgHolder[] messages;
    public required LocalizeString aiGreeting;
    public required LocalizeString aiDemandText;
    public required LocalizeString aiDeclineText;
    public required LocalizeString positiveButtonText;
    public required LocalizeString negaticeButtonText;
    public required Button negativeButton;

    /// <summary>The tutorial's hint on the "yes" button.</summary>
    public required Node responseTutorialButton;
    public DealState state;

    private int chatSet = 1;

    private static DealingPanelManager panelManager => UiManager.instance.dealingPanelManager;

    public void SetUpNewDeal()
    {
        HideBubbles();
        state = DealState.Asking;
        chatSet = Scene.Current.Random.Next(1, ChatSets + 1);
        messages[0].SetUpCustomerMessage(DealMessageType.Greet, chatSet);
        aiGreeting.SetTerm(MsgHolder.Term(DealMessageType.Greet, chatSet));
        positiveButtonText.SetTerm($"Response{chatSet}_{state}Positive");
        negaticeButtonText.SetTerm($"Response{chatSet}_{state}Negative");

        bool guided = DealingPanelManager.IsGuidedDeal;
        negativeButton.Interactable = !guided;
        responseTutorialButton.SetActive(guided);
        if (TutorialManager.IsAt(TutorialState.dealWithFirstCustomer))
        {
            TutorialManager.Instance.TutorialEvents(TutorialStep.FirstCustomerConvStart);
        }

        // The greeting screen carries the conversation from here.
        Node.SetActive(false);
    }

    public void AiResponse(bool positive)
    {
        if (!positive)
        {
            DealMessageType line = state == DealState.Asking ? DealMessageType.NoDeal : DealMessageType.RejectDeal;
            aiDeclineText.SetTerm(MsgHolder.Term(line, chatSet));
        }
        else if (state == DealState.Asking)
        {
            Node.SetActive(false);
            panelManager.OpenSlotsPanel();
            state = DealState.Exchange;
        }
    }

    /// <summary>How long an ordinary reader needs for a line.</summary>
    public static float ReadingSeconds(string line) => line.Length / ReadingLettersPerSecond;

    /// <summary>Redraws the demand, whose quantity and drug are localisation parameters.</summary>
    public void ShowDemand() => aiDemandText.SetTerm(MsgHolder.Term(DealMessageType.Demand, chatSet));

    public void SetUpBruceChat()
    {
        Node.SetActive(true);
        HideBubbles();
        StopAllRoutines();
        if (TutorialManager.IsAt(TutorialState.InitiateBruceConv))
        {
            StartRoutine(Chat(1, IntroLines, ConversetionCompleted));
        }
        else if (TutorialManager.IsRunning)
        {
            StartRoutine(Chat(IntroLines + 1, DeadDropLines, DeadDropIntroFinish));
        }
    }

    private static void ConversetionCompleted()
    {
        panelManager.OnCancelDeal();
        TutorialManager.Instance.GiveDrugtoPlayer();
    }

    private static void DeadDropIntroFinish()
    {
        panelManager.OnCancelDeal();
        TutorialManager.Instance.ChatEnded();
    }

    private static IEnumerator<Wait> Type(MsgHolder bubble, string term)
    {
        bubble.SetupBruceConver();
        yield return Wait.Seconds(ChatDelay);

        SoundsManager.Instance.PlayRepatingSound(SoundType.typing);
        bubble.aiText.SetTerm(term);
        Label label = bubble.aiText.text;
        string line = label.Text;

        // Counted by the clock, or a slow machine would type only one letter to a frame.
        GameTime time = Scene.Current.Time;
        float start = time.Elapsed;
        for (int typed = 0; typed < line.Length;)
        {
            typed = Math.Clamp(1 + (int)((time.Elapsed - start) / QuillDelay), typed + 1, line.Length);
            label.Text = line[..typed];
            yield return Wait.Seconds(QuillDelay);
        }

        SoundsManager.Instance.StopRepatingSound();
    }

    private IEnumerator<Wait> Chat(int firstLine, int lines, Action finish)
    {
        GameTime time = Scene.Current.Time;
        float readBy = 0;
        for (int i = 0; i < lines; i++)
        {
            float appears = time.Elapsed + ChatDelay;
            yield return Wait.For(Type(messages[i], $"T_InitiateBruceConv_{firstLine + i}"));

            // The reader starts a line once it appears and he has finished the one before.
            readBy = Math.Max(readBy, appears) + ReadingSeconds(messages[i].aiText.text.Text);
        }

        // The last lines are typed only just before the end, so the chat stays up until they can have been read,
        // and a moment longer.
        Delay(Math.Max(0, readBy - time.Elapsed) + ClosingDelay, finish);
    }

    private void HideBubbles()
    {
        foreach (MsgHolder message in messages)
        {
            message.Node.SetActive(false);
        }
    }
}
