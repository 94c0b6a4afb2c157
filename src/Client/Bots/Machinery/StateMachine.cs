/// <summary>Runs its owner's current state, after a global one that runs whatever the current state is.</summary>
public class StateMachine<TOwner>(TOwner owner)
{
    readonly TOwner m_pOwner = owner;
    State<TOwner>? m_pCurrentState;
    State<TOwner>? m_pPreviousState;
    State<TOwner>? m_pGlobalState;

    public State<TOwner>? CurrentState() => m_pCurrentState;

    public State<TOwner>? GlobalState() => m_pGlobalState;

    public State<TOwner>? PreviousState() => m_pPreviousState;

    /// <summary>Starts the machine in a state, without entering it.</summary>
    public void SetCurrentState(State<TOwner>? s) => m_pCurrentState = s;

    public void SetGlobalState(State<TOwner>? s) => m_pGlobalState = s;

    public void SetPreviousState(State<TOwner>? s) => m_pPreviousState = s;

    /// <summary>
    /// The current state is read after the global one has run, so if the global state changes it,
    /// the new state already executes in this same update.
    /// </summary>
    public void Update()
    {
        m_pGlobalState?.Execute(m_pOwner);
        m_pCurrentState?.Execute(m_pOwner);
    }

    /// <summary>
    /// Needs a current state, so SetCurrentState must have been called with one before the first
    /// change.
    /// </summary>
    public void ChangeState(State<TOwner>? newState)
    {
        if (newState == null || m_pCurrentState == null)
            throw new InvalidOperationException("Some states are null");
        if (m_pOwner == null)
            throw new InvalidOperationException("Owner of states is null");

        // During Exit the old state is still the current one; during Enter the new one is, and the
        // old is already recorded as previous.
        m_pPreviousState = m_pCurrentState;
        m_pCurrentState.Exit(m_pOwner);
        m_pCurrentState = newState;
        newState.Enter(m_pOwner);
    }

    /// <summary>
    /// The change records the state being left, so reverting twice comes back to it. With no
    /// previous state it throws.
    /// </summary>
    public void RevertToPreviousState() => ChangeState(m_pPreviousState);
}
