global using Quillora.Engine;
global using Quillora.Engine.Platform;
global using SDL;
global using static SDL.SDL3;
