// Namesakes in three namespaces, the global one among them: content tells them apart by as much namespace as it takes.
public sealed class Mixer : Component
{
    public string Speed = "";
}

namespace Yumvale.Tests.Content.Vek
{
    public sealed class Mixer : Component
    {
        public string Speed = "";
    }
}

namespace Yumvale.Tests.Content.Lorn
{
    public sealed class Mixer : Component
    {
        public string Speed = "";
    }
}
