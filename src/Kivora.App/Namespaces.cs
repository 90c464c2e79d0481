// Keeps each globally imported namespace in being until its folder has a type.
namespace Kivora.App.Account
{
    internal static class Folder;
}

namespace Kivora.App.Content
{
    internal static class Folder;
}

namespace Kivora.App.Data
{
    internal static class Folder;
}

namespace Kivora.App.Game
{
    internal static class Folder;
}

namespace Kivora.App.Net
{
    internal static class Folder;
}

namespace Kivora.App.Progress
{
    internal static class Folder;
}

namespace Kivora.App.Shell
{
    internal static class Folder;
}

namespace Kivora.App.Theme
{
    internal static class Folder;
}
