/// <summary>Insists on hiding when it has not done so for a moment.</summary>
public class HideGoal_Evaluator(double bias) : Goal_Evaluator(bias)
{
    public const float HIDE_THRESOLD = 0.5f;

    const double JustHidden = 0.2;

    float lastHideTime = Time.Now;

    public override double CalculateDesirability(AIPlayer bot)
    {
        if (Time.Now - lastHideTime <= HIDE_THRESOLD)
            return JustHidden;

        lastHideTime = Time.Now;
        return Urgent;
    }

    public override void SetGoal(AIPlayer bot) => bot.GetBrain().AddGoal_Hide();
}
