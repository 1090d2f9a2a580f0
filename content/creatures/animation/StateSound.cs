/// <summary>Plays a sound as its state begins: the source on the node of that name, at or below the animator's.</summary>
public sealed class StateSound(string nodeName) : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.Node[nodeName].Require<AudioSource>().Play();

    public void AddTo(Animator animator, string sound) => animator.Node.AddChild(nodeName).AddSound(sound);
}
