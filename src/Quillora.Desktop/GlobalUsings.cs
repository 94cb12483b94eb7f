global using Quillora.Engine.Platform;
global using Quillora.Engine.Scene;
global using Quillora.Engine;
global using SDL;
global using static SDL.SDL3;
