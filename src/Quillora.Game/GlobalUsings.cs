global using Quillora.Engine;
global using Quillora.Engine.Drawing;
global using Quillora.Engine.Platform;
