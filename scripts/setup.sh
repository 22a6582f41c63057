# Shared by ./play, ./test, ./benchmark and .ci/run. Source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Text, movies and packing: wanted with or without a window.
content_packages=(libfontconfig1 fonts-morisawa-bizud-mincho ffmpeg)
# Loaded by SDL when the window opens. The sound libraries come with ffmpeg.
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri xdg-utils)

if ! command -v dotnet >/dev/null; then
  echo "Morvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the named Debian or Ubuntu packages that are missing. A failure is reported and is not fatal:
# the game has a fallback or a message of its own for each of them.
install_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=() wanted=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}"
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update || echo "The package lists could not be updated." >&2
  for package in "${missing[@]}"; do
    if apt-cache show "$package" >/dev/null 2>&1; then
      wanted+=("$package")
    else
      echo "This system offers no package $package; going on without it." >&2
    fi
  done
  ((${#wanted[@]})) || return 0
  "${apt[@]}" install -y --no-install-recommends "${wanted[@]}" >/dev/null ||
    echo "Could not install them; going on. To try by hand: sudo apt-get install ${wanted[*]}" >&2
}

# Makes a release build of the project with that folder and name, quietly unless it fails, and sets $program to it.
# Asking dotnet whether anything has changed takes seconds, so the files' times are compared here.
build_program() {
  local folder=$PWD/artifacts/programs/$2 output
  program=$folder/Morvane.$2.dll
  [[ ! -f $program || ! -f $folder/.built || $(find src "$1" ./*.props -newer "$folder/.built") ]] || return 0

  echo "Building Morvane..."
  mkdir -p "$folder"
  touch "$folder/.building"
  # Machine code made ahead of time need not be compiled at each start. Not every system has a compiler for it.
  local publish=(dotnet publish "$1" --configuration Release --output "$folder" --verbosity quiet)
  if ! output=$("${publish[@]}" -property:PublishReadyToRun=true 2>&1) && ! output=$("${publish[@]}" 2>&1); then
    echo "$output" >&2
    return 1
  fi
  mv "$folder/.building" "$folder/.built"
}
