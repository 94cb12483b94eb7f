global using Quillora.Engine.Controls;
global using Quillora.Engine.Drawing;
global using Quillora.Engine.Input;
global using Quillora.Engine.Motion;
global using Quillora.Engine.Platform;
global using Quillora.Engine.Scene;
global using IEnumerator = System.Collections.IEnumerator;
