/// <summary>A short pause after a bomb, in which the server's word of it can arrive.</summary>
public class Goal_Wait(AIPlayer bot) : Goal<AIPlayer>(bot, Bot_Goal_Types.goal_wait)
{
    public const float MAX_WAIT_TIME = 0.3f;

    float m_StartTimeWait = -1;

    public override void Activate() => (m_iStatus, m_StartTimeWait) = (active, Time.Now);

    public override int Process()
    {
        m_pOwner.currentGoal = "Process:WAIT";
        ActivateIfInactive();
        if (Time.Now - m_StartTimeWait > MAX_WAIT_TIME)
            m_iStatus = completed;
        return m_iStatus;
    }

    public override void Terminate()
    {
    }
}
