namespace Port;

/// <summary>Takes back world messages, which a deletion notice names by their negated ids.</summary>
public static class ChatDelete
{
    public static void World(IReadOnlyCollection<int> ids)
    {
        var mini = MiniModel.Instance;
        if (mini.lstChatWorld.RemoveAll(IsNamed) + mini.lstChatWorldReview.RemoveAll(IsNamed) > 0)
            mini.updateReviewChat = true;

        bool IsNamed(ChatModel message) => message.messageId > 0 && ids.Contains(-message.messageId);
    }
}
