/// <summary>Marks the state that ends an attack's wind-up. An enemy whose animator never reaches one never strikes.</summary>
public sealed class EnemyAttackWait : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.Node.GetAbove<Enemy>()?.AttackWaitState = true;

    public override void OnStateExit(Animator animator) => animator.Node.GetAbove<Enemy>()?.AttackWaitState = false;
}
