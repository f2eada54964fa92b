# Shared by the scripts beside it.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
display_packages=(xvfb xauth xdotool)

# Installs those of the Debian packages that are missing. Other systems bring their own graphics libraries and fonts.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# The path of a project's built program.
program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}

on_virtual_display() {
  xvfb-run --auto-servernum --server-args '-screen 0 1280x2048x24' "$@"
}
